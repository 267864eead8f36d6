/*
 * Identifies a bottom button when clicks are reported and counts or selection assigned.
 */
namespace Vexa.Ui.View;

public enum UiBottomButtonType
{
    Store = 0,
    Dialogs = 1,
    Likes = 2,
    Match = 3,
}
