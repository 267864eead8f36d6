namespace Engine.Animation;

/// <summary>The usual tweens, each owned by the component it is called on and starting from the present value.</summary>
public static class Tweening
{
    public static Tween Tween(this Component owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Tween(this Component owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, seconds, t => set(Vector2.Lerp(from, to, t)));

    /// <summary>A delayed call which, unlike a routine, goes on while its owner is switched off.</summary>
    public static Tween After(this Component owner, float seconds, Action action) =>
        new Tween(owner, seconds, static _ => { }).Then(action);

    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        group.Tween(group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Tween(graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.Tween(image.FillAmount, amount, seconds, value => image.FillAmount = value);
}
