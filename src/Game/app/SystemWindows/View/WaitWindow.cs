using Vexa.Window.View;

namespace Vexa.Utils.View;

public sealed class WaitWindowSettings : WindowSettings;

/// <summary>A spinner that blocks the pointer while something loads.</summary>
public sealed class WaitWindow : WindowView<WaitWindowSettings>
{
    public override void Hide()
    {
        // After a quick request it was never seen, and must not go on swallowing taps until its animation has run out.
        Opacity.CatchesPointer = false;
        base.Hide();
    }
}
