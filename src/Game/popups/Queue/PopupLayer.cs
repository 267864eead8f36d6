using Pelva.Theme;

namespace Pelva.Experimental.Popups;

/// <summary>
/// The root of the main scene that holds one of each popup, hidden. A popup gets there by being registered in
/// <see cref="ViewTemplates"/> under a name that starts with "Popup_".
/// </summary>
internal static class PopupLayer
{
    public static SceneObject Build()
    {
        var root = CanvasScaler.Root("Popups", SortingOrders.Popups);
        foreach (var name in App.Assets.TemplateNames.Where(name => name.StartsWith("Popup_", StringComparison.Ordinal)))
            App.Assets.Instantiate(name, root)!.SetActive(false);
        return root;
    }
}
