namespace Pelva.Theme;

public static partial class Kit
{
    /// <summary>The two pictures of a <see cref="PresenceDot"/>.</summary>
    public static Texture OnlineSprite => field ??= Texture.Solid(1, 1, Palette.Chosen);

    public static Texture OfflineSprite => field ??= Texture.Solid(1, 1, Color.Rgb(0x7D7090));

    /// <summary>The dot in the corner of an avatar, in a ring of the colour behind that avatar.</summary>
    public static SceneObject PresenceDot(out Image dot, Color ring, float size = 44)
    {
        var piece = Group(Shape(ring, Corners.Round), Shape(out dot, Color.White, Corners.Round).Inset(size / 7));
        dot.Picture = OfflineSprite;
        return piece.Size(size).At(Anchor.BottomRight);
    }
}
