using Vexa.Wallet.View;

namespace Pelva.Experimental.Popups;

/// <summary>The day's gift to collect, with three crystal packs under it. Nothing opens it.</summary>
public sealed class DailyOfferPopup(PackChoiceParts parts, Button collectButton) : PackChoicePopup(parts, logsRestoredOrder: true)
{
    public event Action? CollectPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        collectButton.SetAction(() => CollectPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        CollectPressed = null;
    }
}
