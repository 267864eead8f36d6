namespace Vexa.Ui.Controller;

/// <summary>The frame around the screens: the tab bar, the crystal counter and the root of the windows.</summary>
public interface IUiController : IAbstractController
{
    SceneObject WindowsRootObject { get; }

    /// <summary>Crystals are on their way into the counter.</summary>
    bool IsCountingUp { get; }

    /// <summary>
    /// The top entry of the wallet stack decides whether the crystal counter shows. The entries lie as their owners do: the
    /// screen's under the windows', and the windows' in the order in which they are drawn.
    /// </summary>
    void AddStackWalletState(object wallet, bool isShow);

    void RemoveStackWalletState(object? wallet);

    void CreateUi(Canvas rootCanvas);

    void ShowUi();

    void HideUi();

    void SetMatchCardsCount(int value);

    void SetDialogsCount(int value);

    void SetRelationsCount(int value);

    /// <summary>Sets the number on the crystal counter.</summary>
    void UpdateButtonCount(int value);

    /// <summary>
    /// Flies crystals into the counter and counts along. Points are in world space; a zero destination is the counter.
    /// </summary>
    void ChangeCountWithParticle(
        int crystalCount, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics);

    void ShowCounter(bool useAnimation, Action? onComplete);

    void HideCounter(bool useAnimation, Action? onComplete);

    void OpenStoreScreen();

    void OpenMatchScreen();

    void OpenDialogsScreen();

    void OpenRelationsScreen();
}
