namespace Engine.UI;

/// <summary>Shows a texture that arrives at run time, such as a photo. Without a live one it draws nothing.</summary>
public class RawImage : Graphic
{
    public RawImage() => CatchesPointer = true;

    public Texture? Texture
    {
        get;
        set
        {
            if (!SetLook(ref field, value))
                return;
            // Given during its canvas's rehearsal, the picture is uploaded there rather than in a frame that is seen.
            WasDrawn = false;
            if (IsActive)
                value?.DecodeAhead();
        }
    }
    public PictureFit Fit { get; set => SetLook(ref field, value); } = PictureFit.Cover;
    public Corners Corners { get; set => SetLook(ref field, value); }

    /// <summary>The point of the texture, as a fraction from its bottom left, that a cropping fit keeps in view.</summary>
    public Vector2 Focus { get; set => SetLook(ref field, value); } = new(0.5f);

    /// <summary>Above 1, crops closer around <see cref="Focus"/>.</summary>
    public float Zoom { get; set => SetLook(ref field, value); } = 1;

    protected override void OnEnabled() => Texture?.DecodeAhead();

    internal override bool HasCurvedEdges => Corners != default;

    internal override void Draw(in DrawContext context)
    {
        if (Texture?.Image is { } image)
            PicturePainter.Draw(context, image, PicturePainter.Place(image, context.Area, Fit, Focus, Zoom), Corners, Color);
    }
}
