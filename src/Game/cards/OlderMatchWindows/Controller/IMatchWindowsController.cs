using Pelva.Experimental.Networking.Entities;

namespace Vexa.MatchWindows.Controller;

/// <summary>The older windows about those who liked the player. The registry does not create their controller.</summary>
public interface IMatchWindowsController : IAbstractController
{
    /// <summary>Asks whether to use the magnifier, and only reports the answer.</summary>
    void ShowUnblurNpc(NpcInfo npcInfo);

    void ShowCouldNotUnblurNpc(NpcInfo npcInfo);

    /// <summary>Shows the question with buttons that do nothing.</summary>
    void ShowLikeOrDislikeNpc(NpcInfo npcInfo);
}
