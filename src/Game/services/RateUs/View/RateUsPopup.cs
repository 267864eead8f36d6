/*
 * Wraps a RatingForm as a popup that reports presses through events and sends its own analytics.
 * OnInitialize has to run before Show and OnRelease, because it creates the analytics they use.
 */
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.RateUs.Controller;
using Vexa.RateUs.View;

namespace Pelva.Experimental.Popups;

/// <summary>The popup twin of the <see cref="RateUsWindow"/>. It stores nothing, and nothing opens it.</summary>
public sealed class RateUsPopup : AnimatedPopup
{
    private readonly RatingForm _form;
    private RateUsAnalytics _analytics = null!;

    public RateUsPopup(RatingForm form)
    {
        _form = form;
        form.StarPressed += index => StarPressed?.Invoke(index);
    }

    public event Action? ClosePressed, EmailUsPressed, LaterPressed, RateUsPressed, NeverPressed;
    public event Action<int>? StarPressed;

    /// <summary>
    /// Counts the toggles that are on. Inside a StarPressed handler the row has not yet been evened
    /// out: pressing index 3 on an empty row gives 1 there, and 4 afterwards.
    /// </summary>
    public int Stars => _form.Stars;

    public override void OnInitialize()
    {
        base.OnInitialize();
        _analytics = new RateUsAnalytics(GameController.Instance.GetController<IGameStateController>());
        _form.CloseButton.SetAction(() => ClosePressed?.Invoke());
        _form.EmailUsButton.SetAction(() => EmailUsPressed?.Invoke());
        _form.LaterButton.SetAction(() => Decline(LaterPressed));
        _form.NeverButton.SetAction(() => Decline(NeverPressed));
        _form.RateUsButton.SetAction(() =>
        {
            // Sent before the event is raised, so a subscriber cannot change the stars first.
            _analytics.Rated(Stars);
            RateUsPressed?.Invoke();
        });
    }

    public override Task Show()
    {
        _form.Reset();
        _analytics.Opened();
        return base.Show();
    }

    public override void OnRelease()
    {
        _analytics.Closed();
        base.OnRelease();
        // Drops the subscribers, so that none is called or kept alive by a released popup.
        ClosePressed = EmailUsPressed = LaterPressed = RateUsPressed = NeverPressed = null;
        StarPressed = null;
    }

    private void Decline(Action? pressed)
    {
        _analytics.NotRated();
        pressed?.Invoke();
    }
}
