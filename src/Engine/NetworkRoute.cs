/*
 * Tells three network routes apart; an unset value reads as None.
 */
namespace Engine;

public enum NetworkRoute
{
    None,
    Carrier,
    Local,
}
