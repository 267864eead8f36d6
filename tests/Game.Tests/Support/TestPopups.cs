using Pelva.Experimental.Popups;

namespace Game.Tests.Support;

/// <summary>Popups of the main scene, for tests that do not go through start-up.</summary>
public static class TestPopups
{
    /// <summary>Registers one popup and borrows it. The others are left out, as some need the server or analytics.</summary>
    public static TPopup Borrow<TPopup>() where TPopup : class, IPopup
    {
        (PopupController.TryGetPopup<IPopup>() as Component)?.SceneObject.Parent?.DestroyNow();
        var layer = PopupLayer.Build();
        foreach (var other in layer.Children.Where(child => child.Find<TPopup>() is null).ToList())
            other.DestroyNow();
        layer.KeepAcrossScenes();
        PopupController.Init();
        return PopupController.Acquire<TPopup>()!;
    }

    public static Task Show(IPopup popup) => PopupController.Show(popup, priority: 0, showBackground: true);
}
