/*
 * Ties the bottom buttons, the top button and the windows' root together for the UI controller.
 * Clicks reach the controller only after Initialize, which also leaves the bar hidden until Show
 * is called. Counts and selection go out to the buttons by type, and clicks come back through
 * OnBottomButtonClick.
 */
using Vexa.Ui.Controller;

namespace Vexa.Ui.View;

/// <summary>The root of the UI shell.</summary>
public sealed class UiView(
    SceneObject bottom, SceneObject windowsRootObject, UiBottomButton[] bottomButtons, UiTopButton topButton) : Component
{
    private readonly SceneObject _bottom = bottom, _windowsRootObject = windowsRootObject;
    private readonly UiBottomButton[] _bottomButtons = bottomButtons;
    private readonly UiTopButton _topButton = topButton;

    public SceneObject WindowsRootObject => _windowsRootObject;
    public UiTopButton TopButton => _topButton;

    public void Initialize(IUiControllerForUiView controller)
    {
        Hide();
        SelectButton(UiBottomButtonType.Match);
        foreach (var button in _bottomButtons)
            button.Initialize(controller.OnBottomButtonClick);
        // The crystal counter has no button type of its own, so its click is reported as one on
        // Store.
        _topButton.Initialize(() => controller.OnBottomButtonClick(UiBottomButtonType.Store));
    }

    public void Show() => _bottom.SetActive(true);

    public void Hide() => _bottom.SetActive(false);

    /// <summary>
    /// A type that no button has is ignored, and buttons that share a type all get the count.
    /// </summary>
    public void SetBottomButtonCount(UiBottomButtonType type, int value)
    {
        foreach (var button in _bottomButtons.Where(button => button.Type == type))
            button.SetCount(value);
    }

    /// <summary>The store is a window over the current tab, so it is never the selected one.</summary>
    public void SelectButton(UiBottomButtonType type)
    {
        if (type == UiBottomButtonType.Store)
            return;
        // Each button is assigned, so the one selected before is deselected in the same pass.
        foreach (var button in _bottomButtons)
            button.IsSelected = button.Type == type;
    }
}
