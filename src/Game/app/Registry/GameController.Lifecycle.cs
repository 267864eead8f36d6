/*
 * Ties the registry to the application's quit, pause and focus events, reporting each to
 * AdjustManager with the current user id. ListenToCore and Dispose must name the same handlers, or
 * a listener would outlive the registry.
 */
using Kelvor;
using Pelva.AnalyticsSpace;
using Vexa.Game.State.Controller;

namespace Vexa.Game.Controller;

using Core = Vexa.Core.Core;

public sealed partial class GameController : IDisposable
{
    private IGameStateController GameState => GetController<IGameStateController>();

    /// <summary>The game's own registry lives until quit, so nothing calls this.</summary>
    public void Dispose()
    {
        Core.RemoveBeforeQuitListener(OnBeforeQuit);
        Core.RemovePauseListener(OnPause);
        Core.RemoveGainFocusListener(OnGainFocus);
    }

    private void ListenToCore()
    {
        Core.AddBeforeQuitListener(OnBeforeQuit);
        Core.AddPauseListener(OnPause);
        Core.AddGainFocusListener(OnGainFocus);
    }

    private void OnBeforeQuit()
    {
        // Saving comes before the flush so that lines logged during this call still reach the
        // file. The writer is null if TxtLogWriter.Init has not run.
        GameState.SaveOnRemote();
        TxtLogWriter.Writer?.Flush();
        AdjustManager.trackEvent(AdjustEvents.TechGameStoped(GameState.UserId));
    }

    private void OnPause() => AdjustManager.trackEvent(AdjustEvents.TechGamePause(GameState.UserId));

    private void OnGainFocus() => AdjustManager.trackEvent(AdjustEvents.TechGameResumed(GameState.UserId));
}
