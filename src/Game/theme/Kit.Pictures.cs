namespace Pelva.Theme;

public static partial class Kit
{
    /// <summary>
    /// A shipped picture such as "items/gift", whole and in its own proportions. The pointer passes through it.
    /// </summary>
    public static SceneObject Art(out Image image, string? picture) =>
        new SceneObject("Art").With(
            new Image { Picture = picture is null ? null : App.Assets.Picture(picture), CatchesPointer = false }, out image);

    public static SceneObject Art(string picture, float size) => Art(out _, picture).Size(size);

    /// <summary>One of the white icons, in the text colour unless it is tinted.</summary>
    public static SceneObject Icon(out Image image, string name, float size = 56) =>
        Art(out image, $"icons/{name}").Size(size).Tinted(Palette.Text);

    public static SceneObject Icon(string name, float size = 56) => Icon(out _, name, size);

    /// <summary>One of the scenes, for the head of a dialog or an empty list.</summary>
    public static SceneObject Illustration(string scene) => Art(out _, $"scenes/{scene}").Size(468, 360);

    /// <summary>A plain shape that the pointer passes through: a dot, a rule, a scrim.</summary>
    public static SceneObject Shape(out Image image, Color color, Corners corners = default) =>
        new SceneObject("Shape").With(new Image { Color = color, Corners = corners, CatchesPointer = false }, out image);

    public static SceneObject Shape(Color color, Corners corners = default) => Shape(out _, color, corners);

    public static SceneObject Rule() => Shape(Palette.Line).Height(2);

    /// <summary>A place for a photo, cropped to fill it, on a tile that shows until the photo arrives.</summary>
    public static SceneObject Photo(out RawImage photo, Corners corners) =>
        new SceneObject("Photo").Filled(Palette.Raised, corners).With(new RawImage { Corners = corners }, out photo);

    /// <summary>A round photo, cropped to a portrait's face.</summary>
    public static SceneObject Avatar(out RawImage photo, float size)
    {
        var avatar = Photo(out photo, Corners.Round).Size(size);
        (photo.Focus, photo.Zoom) = (new Vector2(0.5f, 0.6f), 1.25f);
        return avatar;
    }

    public static SceneObject Spinner(float size = 120) =>
        Icon("spinner", size).Tinted(Palette.Active).Turning(secondsPerTurn: 0.9f);

    /// <summary>A sunburst to put behind a prize.</summary>
    public static SceneObject Rays(float size, float alpha = 0.2f) =>
        Art("effects/rays", size).Tinted(Color.White.WithAlpha(alpha));

    public static SceneObject Glow(float size, Color color) => Art("effects/glow", size).Tinted(color);

    /// <summary>A handful of pictures that burst from the middle of their rectangle whenever it appears.</summary>
    public static SceneObject Confetti(string picture, Color tint, int count = 16) =>
        new SceneObject("Confetti").Size(120).With(new ParticleSystem(new ParticleStyle(App.Assets.Picture(picture))
        {
            Lifetime = new Spread(1.2f, 2.2f),
            Size = new Spread(44, 92),
            Speed = new Spread(700, 1700),
            Rotation = new Spread(-25, 25),
            Spin = new Spread(-40, 40),
            Drag = 2.6f,
            Gravity = 120,
            AlphaOverLife = new Curve(new(0.6f, 1), new(1, 0)),
        })
        { Burst = count, PlaysWhenEnabled = true, Color = tint });

    /// <summary>
    /// A bar that shows the slider's value and does not react to the pointer. A knob rides on the end of the fill.
    /// </summary>
    public static SceneObject Track(out Slider slider, SceneObject? knob = null, float height = 20)
    {
        var fill = new SceneObject("Fill").Filled(Palette.Progress, Corners.Round);
        return Group(knob is null ? [fill] : [fill, knob])
            .Filled(Palette.Raised, Corners.Round)
            .With(new Slider(fill.Rect, knob?.Rect) { Interactable = false }, out slider)
            .Height(height).GrowWide();
    }
}
