using System.Globalization;
using Pelva;
using Vexa.Window.View;

namespace Vexa.Wallet.View;

/// <summary>A crystal count in a window of its own, with crystals that fly to its middle. Nothing opens it.</summary>
public sealed class ItemCounterWindow(Button collect, Label counter, CrystalParticles particles)
    : WindowView<ItemCounterWindowSettings>
{
    private int _count;

    public override void Show(ItemCounterWindowSettings settings)
    {
        collect.SetAction(settings.OnCounterPress);
        UpdateCount(settings.Count);
        base.Show(settings);
    }

    public void UpdateCount(int count) => (_count, counter.Text) = (count, count.ToString(CultureInfo.InvariantCulture));

    /// <summary>The four switches are those of the shell's count-up; this window has no use for them.</summary>
    public void ChangeItemCounterWithParticles(
        int count, Vector2 origin, float size, Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics) =>
        new CrystalCountUp(particles, () => _count, UpdateCount) { Rounding = MidpointRounding.ToNegativeInfinity }
            .Play(count, origin, Rect.WorldPosition, size, onFirstCrystalReached, onTargetReached, onComplete);
}
