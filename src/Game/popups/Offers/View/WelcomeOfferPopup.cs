using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Helper;
using Pelva.Offers;

namespace Pelva.Experimental.Popups;

/// <summary>The welcome pack, with a countdown at whose end the popup stays. Nothing opens it.</summary>
/// <param name="countdown">The pill around the timer, which shows only while there is a time to tell.</param>
public sealed class WelcomeOfferPopup(PackOfferParts parts, Label timerText, SceneObject countdown) : PackOfferPopup(parts)
{
    private readonly Label subtitleText = parts.Description;
    private readonly Label? oldCrystalCountText = parts.OldCrystals;

    /// <summary>The minimum date means no countdown.</summary>
    public DateTime EndTime { get; set; }

    public string Subtitle { set => subtitleText.Text = value; }

    /// <summary>Showing sets it to a quarter of the pack's crystals.</summary>
    public int OldCrystalCount { set => oldCrystalCountText?.Text = StringHelper.GetFormatNumber(value); }

    public override Task Show()
    {
        StopTicking();
        Server.SecondTicked += OnSecondTicked;
        return base.Show();
    }

    public void OnSecondTicked(DateTime now)
    {
        if (EndTime == DateTime.MinValue)
            return;
        timerText.Text = now < EndTime ? (EndTime - now).FormatRushTime(reportZero: true) : "";
        countdown.SetActive(timerText.Text != "");
    }

    public override Task Hide()
    {
        StopTicking();
        return base.Hide();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopTicking();
    }

    protected override void OnDestroyed() => StopTicking();

    private void StopTicking() => Server.SecondTicked -= OnSecondTicked;
}
