namespace Pelva.SwipeableView;

/// <summary>Cuts the backmost card down to the strip that shows above the others, which spares drawing its whole photo.</summary>
public sealed class BackmostClip(Mask strip) : Component
{
    // A card that is still appearing is larger than its slot, and more of it can be seen.
    protected override void OnFrame() => strip.Enabled = SceneObject.SiblingIndex == 0 && Rect.Scale.X < 1;
}
