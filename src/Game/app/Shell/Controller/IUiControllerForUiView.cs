/*
 * Lets the tab bar's view report which tab was pressed.
 */
using Vexa.Ui.View;

namespace Vexa.Ui.Controller;

public interface IUiControllerForUiView
{
    void OnBottomButtonClick(UiBottomButtonType type);
}
