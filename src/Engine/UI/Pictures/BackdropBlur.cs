using SkiaSharp;

namespace Engine.UI;

/// <summary>Blurs whatever has been drawn behind its rectangle. It is costly: keep it to moments when little moves.</summary>
public sealed class BackdropBlur : Graphic
{
    /// <summary>In canvas units.</summary>
    public float Sigma { get; set => SetLook(ref field, value); }

    protected override void OnEnabled() => SceneObject.Runtime.Blurs.Add(this);

    protected override void OnDisabled() => SceneObject.Runtime.Blurs.Remove(this);

    internal override void Draw(in DrawContext context)
    {
        if (Sigma <= 0)
            return;
        var canvas = context.Canvas;
        using var blur = SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp);
        var saved = canvas.Save();
        canvas.ClipRect(context.Area);
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur });
        canvas.RestoreToCount(saved);
    }
}
