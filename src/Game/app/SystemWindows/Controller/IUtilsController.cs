namespace Vexa.Utils.Controller;

/// <summary>
/// The windows that belong to no feature. Each of the two spinners shows for as long as some object holds a count on it.
/// </summary>
public interface IUtilsController : IAbstractController
{
    void ShowWaitingWindow(object waiter);

    void HideWaitingWindow(object waiter);

    /// <summary>Drops all of the waiter's counts.</summary>
    void ResetWaitingWindow(object waiter);

    void ShowHoldingWindow(object waiter);

    void HideHoldingWindow(object waiter);

    void ResetHoldingWindow(object holder);
}
