using Pelva.Experimental.Networking.Entities;
using Vexa.Match.Model;

namespace Vexa.Match.Controller;

/// <summary>Likes in both directions, and the end of a match.</summary>
public interface IMatchController : IAbstractController
{
    /// <summary>The characters that the player has liked, as last loaded.</summary>
    List<MatchLikedCharacter> LikedCharacters { get; }

    /// <summary>The characters that have liked the player, as last loaded.</summary>
    List<MatchNpcLikedPlayer> WhoLikedPlayer { get; }

    DateTime NextFreeUnblurDate { get; }

    /// <summary>Loads both lists. One that cannot be loaded stays as it is.</summary>
    Task TryOpenLikeScreen();

    /// <inheritdoc cref="TryOpenLikeScreen()"/>
    Task TryOpenLikeScreen(Action? onComplete);

    void LikeNpc(string npcId);

    void DislikeNpc(string npcId);

    /// <summary>Nothing calls this: a super like that the player gives goes through the match conditions.</summary>
    Task<DialogInfo?> SuperLike(string npcId);

    /// <summary>Asks the player first, and calls back only when the match is gone.</summary>
    void UnMatchCharacter(string characterId, Action? onComplete);

    /// <summary>Likes back, and tells whether that made a match.</summary>
    void LikeNpcLikedPlayer(string npcId, Action<bool>? onComplete);

    void DislikeNpcLikedPlayer(string npcId, Action<bool>? onComplete);
}
