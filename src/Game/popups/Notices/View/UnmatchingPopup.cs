/*
 * Turns three buttons into events and writes the prices of two of them. Initialization sets the
 * button actions, and the release drops all subscribers, so a popup that is used again needs new
 * subscriptions.
 */
namespace Pelva.Experimental.Popups;

/// <summary>Says that a character has ended the match, and offers two priced ways back. Nothing opens it.</summary>
public sealed class UnmatchingPopup(
    Button closeButton,
    Button returnToChoiceButton,
    Label returnToChoicePriceText,
    Button replayEpisodeButton,
    Label replayEpisodePriceText) : AnimatedPopup
{
    public event Action? ClosePressed, ReturnToChoicePressed, ReplayEpisodePressed;

    public int ReturnToChoicePrice { set => returnToChoicePriceText.Text = $"{value}"; }
    public int ReplayEpisodePrice { set => replayEpisodePriceText.Text = $"{value}"; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        // The event is read at the press, so handlers added after this step are still reached, and
        // with none nothing happens.
        closeButton.SetAction(() => ClosePressed?.Invoke());
        returnToChoiceButton.SetAction(() => ReturnToChoicePressed?.Invoke());
        replayEpisodeButton.SetAction(() => ReplayEpisodePressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ClosePressed = ReturnToChoicePressed = ReplayEpisodePressed = null;
    }
}
