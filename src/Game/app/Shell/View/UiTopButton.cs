/*
 * Puts a click action and public entry points on the crystal display that it inherits from. The
 * count, the particles and the Clickable flag belong to the base class, and the methods here pass
 * their values on to it. Initialize wires the button and then assigns the current count once.
 */
using Pelva;

namespace Vexa.Ui.View;

/// <summary>The crystal counter at the top of the screen.</summary>
public sealed class UiTopButton(Button button, Pelva.CrystalCounter crystalCounter, CrystalParticles crystalParticles)
    : CrystalDisplay(crystalCounter, crystalParticles)
{
    private readonly Button _button = button;

    public bool IsCountingUp => IsCrystalPSPlaying;

    public void Initialize(Action onClick)
    {
        _button.SetAction(() =>
        {
            // Read at each click, not when the action is set, so a click is dropped whenever
            // Clickable is off at that moment.
            if (Clickable)
                onClick();
        });
        UpdateCount(CrystalCount);
    }

    public void UpdateCount(int count) => CrystalCount = count;

    public void ChangeCountWithParticle(
        int crystalCount, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics) =>
        AddCrystalsWithParticles(
            crystalCount, origin, destination, size, onFirstCrystalReached, onTargetReached, onComplete,
            hideOnComplete, hideOnCompleteWithAnimation, clickableWhileShowed, needSendAnalytics);
}
