using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva;

/// <summary>The progress bar and the loading indicator, for other templates to place.</summary>
public static class ProgressTemplates
{
    /// <summary>The width is fixed, because the bar measures its percentage in it.</summary>
    public static SceneObject Bar(out ProgressBar bar, float width, float height = 20, ProgressAnimData? animation = null)
    {
        var empty = new Insets(Right: width);
        var preview = Shape(Palette.Text.WithAlpha(0.4f), Corners.Round).Inset(empty);
        var fill = new SceneObject("Fill").Filled(Palette.Progress, Corners.Round).Inset(empty);
        return new SceneObject("ProgressBar", preview, fill).Filled(Palette.Raised, Corners.Round).Size(width, height)
            .With(new OpacityGroup { CatchesPointer = false }, out var opacity)
            .With(new ProgressBar(animation ?? new(), fill.Rect, preview.Rect, opacity), out bar);
    }

    public static SceneObject Loading(out LoadingBar loading, float size = 120)
    {
        var spinner = Spinner(size);
        var animator = spinner.Get<Animator>();
        animator.Enabled = false;
        return spinner.With(new LoadingBar(animator), out loading);
    }
}
