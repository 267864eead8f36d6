/*
 * Builds each event in Send, which reads the user id at the moment of sending instead of keeping a
 * copy.
 */
using System.Globalization;
using Pelva.AnalyticsSpace;
using Vexa.Game.State.Controller;

namespace Vexa.RateUs.Controller;

/// <summary>The window events of the rate-us window and of its popup twin.</summary>
internal sealed class RateUsAnalytics(IGameStateController gameState)
{
    public void Opened() => Send("opened");

    public void Closed() => Send("closed");

    /// <summary>
    /// The star count travels as text in the source argument, which the other events leave empty.
    /// </summary>
    public void Rated(int stars) => Send("rated", stars.ToString(CultureInfo.InvariantCulture));

    public void NotRated() => Send("no_rated");

    private void Send(string action, string source = "") => AdjustManager.trackEvent(
        AdjustEvents.Window(gameState.UserId, "rateus_stars", action, source, profile: "", currentEpisode: 0, placeId: ""));
}
