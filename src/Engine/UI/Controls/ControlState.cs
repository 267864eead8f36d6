/*
 * Names the outcomes of RefreshState; a control starts at Normal, the zero value.
 */
namespace Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
