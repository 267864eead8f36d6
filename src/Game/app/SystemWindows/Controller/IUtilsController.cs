namespace Vexa.Utils.Controller;

/// <summary>
/// The windows that belong to no feature. Each of the two spinners shows for as long as some object holds a count on it.
/// </summary>
public interface IUtilsController : IAbstractController
{
    /// <summary>After a switch of account: the only way on is to leave the game.</summary>
    void ShowRestartWindow();

    void ShowWaitingWindow(object waiter);

    void HideWaitingWindow(object waiter);

    /// <summary>Drops all of the waiter's counts.</summary>
    void ResetWaitingWindow(object waiter);

    void ShowHoldingWindow(object waiter);

    void HideHoldingWindow(object waiter);

    void ResetHoldingWindow(object holder);

    /// <summary>Offers to turn notifications on, unless they are on or the player has answered before.</summary>
    void ShowNotificationAgreement();
}
