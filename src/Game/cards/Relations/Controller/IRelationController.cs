namespace Vexa.Match.Controller;

/// <summary>The Likes tab: whom the player has liked, and who has liked the player.</summary>
public interface IRelationController : IAbstractController
{
    /// <summary>Does nothing while the screen is open.</summary>
    void TryOpenRelationScreen();

    /// <summary>Whether the character has yet to answer a super like.</summary>
    bool IsSuperLiked(string npcId);

    /// <summary>Spends a super like on the character. Without one the wallet offers more.</summary>
    void SuperLike(string npcId, Action<bool>? onComplete);
}
