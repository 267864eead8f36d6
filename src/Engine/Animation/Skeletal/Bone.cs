namespace Engine.Animation;

/// <summary>
/// A joint of a <see cref="Skeleton"/>: an object whose children follow it, posed relative to where its template put it.
/// </summary>
public sealed class Bone(SceneObject joint)
{
    private readonly float _restRotation = joint.Rect.Rotation;
    private readonly Vector2 _restScale = joint.Rect.Scale;
    private readonly OpacityGroup _opacity = joint.Find<OpacityGroup>() ?? joint.Add(new OpacityGroup());

    public void SetX(float x) => joint.Rect.Nudge = joint.Rect.Nudge with { X = x };

    public void SetY(float y) => joint.Rect.Nudge = joint.Rect.Nudge with { Y = y };

    public void SetRotation(float degrees) => joint.Rect.Rotation = _restRotation + degrees;

    public void SetScale(float scale) => joint.Rect.Scale = _restScale * scale;

    /// <summary>Below 1 it flattens and widens, as a thing does when it lands.</summary>
    public void SetSquash(float height) => joint.Rect.Scale = _restScale * new Vector2(2 - height, height);

    public void SetAlpha(float alpha) => _opacity.Alpha = alpha;
}
