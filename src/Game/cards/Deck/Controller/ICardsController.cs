namespace Vexa.Cards.Controller;

/// <summary>The deck of profile cards: the game's main screen.</summary>
public interface ICardsController : IAbstractController
{
    /// <summary>Does nothing while the screen is open.</summary>
    void OpenCardsScreen();

    bool IsCardsScreenShown { get; }

    /// <summary>Spends a super like on the top card. Without one the wallet offers more, and nobody is called back.</summary>
    void OnSuperLikeCheck(Action<bool>? onComplete);
}
