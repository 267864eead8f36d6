using Vexa.Chat.Model;

namespace Vexa.Match.Condition.Controller;

/// <summary>Decides, by the server's conditions, when the player's likes turn into a match, and announces it.</summary>
public interface IMatchConditionsController : IAbstractController
{
    /// <summary>Counts a swipe to the left or right.</summary>
    void CardSwiped();

    void CardSwipedLeft();

    void CardSwipedRight(string id);

    /// <summary>Asks for the match of a super like that has been paid for, as soon as nothing holds matches back.</summary>
    void CardSwipedSuperLike(string id);

    /// <summary>The last card of the deck has been swiped.</summary>
    void LastCards();

    void UpdateDialogsOnlineCount(int value);

    void BuySomethingForRealMoney();

    /// <summary>Announces a match, unless one is being announced. <paramref name="onClose"/> runs only on "Chat now".</summary>
    void ShowMatchScreen(IChatDialog? dialog, Action? onClose);

    /// <summary>For the developer menu: a match with any character.</summary>
    void SendRequestSuperLikeDev(string id);
}
