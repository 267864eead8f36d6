using Vexa.Ui.View;

namespace Frames.Cases;

/// <summary>Crystals flying into the counter at the top, one burst after another, as a reward's do.</summary>
internal static class CrystalFlyIn
{
    /// <summary>Starts the next fly-in from below the middle of the screen as soon as the last has landed.</summary>
    public static void KeepGoing(int frame)
    {
        var counter = App.Scenes.Find<UiTopButton>()!;
        if (!counter.IsCountingUp)
        {
            counter.ChangeCountWithParticle(
                350, new Vector2(0, -1), Vector2.Zero, size: 1, onFirstCrystalReached: null, onTargetReached: null,
                onComplete: null, hideOnComplete: false, hideOnCompleteWithAnimation: true, clickableWhileShowed: true,
                needSendAnalytics: false);
        }
    }
}
