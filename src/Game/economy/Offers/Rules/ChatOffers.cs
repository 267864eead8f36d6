using System.Globalization;
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Vexa.Core;
using Vexa.Game.State.Controller;

namespace Pelva.Offers;

/// <summary>The two offers that chatting brings about. A development build reaches both sooner.</summary>
internal static class ChatOffers
{
    public const int MessagesForWelcomeOffer = 5;

    /// <summary>Stores when the welcome offer ends, in the form that the store reads back.</summary>
    public static DateTime StartWelcomeOffer(IGameStateController gameState)
    {
        var end = Server.Now.AddMinutes(Core.Config.IsDevBuild ? 2 : 60);
        gameState.SetWelcomeOfferEndTime(end.ToString(CultureInfo.CurrentCulture));
        return end;
    }

    public static bool IsSpecialOfferDue(int characterMessages) =>
        characterMessages is 20 or 60 || (characterMessages != 0 && characterMessages % (Core.Config.IsDevBuild ? 10 : 100) == 0);

    public static void TrackOpened(IGameStateController gameState, string source = "") => AdjustManager.trackEvent(
        AdjustEvents.Window(gameState.UserId, "offer", "opened", source, profile: "", currentEpisode: 0, placeId: ""));
}
