using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva;

internal static class SlidePageTemplates
{
    private static readonly SlideableViewData Slides = new();

    /// <summary>The first page shows, and each later one waits until it is pushed.</summary>
    public static SceneObject Container(params SceneObject[] pages) =>
        Group([.. pages.Select((page, index) => index == 0 ? page : page.Hidden())]).With(new Mask(), new UISlideableView());

    public static SceneObject SlidePage(out UISlideableViewItem page, params ReadOnlySpan<SceneObject> content) =>
        Group(content).Filled(Palette.Backdrop).Shadowed().With(new Canvas()).With(new UISlideableViewItem(Slides), out page);
}
