/*
 * Shows the rate-us window after a relation has levelled up, and records how the player leaves it.
 * Initialize must come first, since it fetches the controllers; Preload then puts the saved record
 * into the model, which OnPlayerRelationUp consults. Each button of the window ends in Answer,
 * which updates the model, hands the record to the game state and hides the window.
 */
using Kelvor;
using Pelva;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.RateUs.Model;
using Vexa.RateUs.View;
using Vexa.Window;
using static Vexa.RateUs.Model.RateUsModel;

namespace Vexa.RateUs.Controller;

/// <inheritdoc cref="IRateUsController"/>
public sealed class RateUsController : IRateUsController
{
    private readonly RateUsModel _model = new();
    private IGameStateController _gameStateController = null!;
    private IWindowController _windowController = null!;
    private RateUsAnalytics _analytics = null!;
    private RateUsWindow? _rateUsWindow;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _windowController = registry.GetController<IWindowController>();
        _analytics = new RateUsAnalytics(_gameStateController);
    }

    public void Preload() => _model.SetState(_gameStateController.RatingState);

    public void OnPlayerRelationUp()
    {
        // Later and Close are choices other than None too, so they also stop the window from
        // coming back. The second test prevents a second window while one is still alive and
        // unanswered.
        if (_model is { IsPopupShowed: true, Choice: not RatingChoice.None } || _rateUsWindow is { IsAlive: true })
            return;
        _rateUsWindow = _windowController.Show<RateUsWindow, RateUsWindowSettings>("RateUs", new()
        {
            OnClosePressed = () => Answer(RatingChoice.Close),
            OnEmailUsPressed = () => Answer(RatingChoice.Email, WriteFeedback),
            OnLaterPressed = () => Answer(RatingChoice.Later, _analytics.NotRated),
            OnNeverPressed = () => Answer(RatingChoice.Never, _analytics.NotRated),
            OnRateUsPressed = () => Rate(_rateUsWindow!).Forget(),
        });
    }

    private static void WriteFeedback() =>
        App.Device.OpenLink($"mailto:{OutsideServices.Current.Accounts.FeedbackAddress}?subject=Pelva%20feedback");

    /// <returns>Whether the review counts as requested.</returns>
    private static async Task<bool> RequestStoreReview()
    {
        // The store works in two steps: the first yields the ReviewInfo that the second needs.
        // Only a failure of the first gives false; a failed launch is logged and still counts as
        // requested.
        var store = OutsideServices.Current.StoreReview;
        var request = await store.RequestReviewFlow();
        if (request.ErrorCode is not null)
        {
            Debug.LogWarning("Error RequestReviewFlow operation:");
            Debug.LogWarning(request);
            return false;
        }

        var launch = await store.LaunchReviewFlow(request.ReviewInfo);
        if (launch.ErrorCode is not null)
        {
            Debug.LogWarning("Error launchFlowOperation:");
            Debug.LogWarning(launch);
        }
        return true;
    }

    private async Task Rate(RateUsWindow window)
    {
        // The answer is recorded only after the store flow has ended. A false result changes just
        // the log line: the choice is stored as Rate either way.
        var isRequested = await window.LockedDuring(RequestStoreReview());
        Answer(RatingChoice.Rate, () =>
        {
            _analytics.Rated(window.Stars);
            Debug.Log($"Store review requested ? {isRequested}");
        });
    }

    /// <summary>
    /// The optional action runs after the record has been handed over but before the window hides,
    /// so it can still read the window's stars.
    /// </summary>
    private void Answer(RatingChoice choice, Action? then = null)
    {
        var window = _rateUsWindow!;
        Debug.Log($"EditRatingData [stars={window.Stars}][choice={choice}]");
        _model.SetPopupShowed();
        _model.SetChoose(choice);
        _model.SetRatingValue(window.Stars);
        _gameStateController.SetRatingData(_model.GetStateForSave());
        then?.Invoke();
        window.Hide();
    }
}
