/*
 * Connects the consent window's buttons to callbacks that its opener passes in the settings. The
 * view decides nothing itself: what agreeing or following a link does is up to the opener.
 */
using Vexa.Window.View;

namespace Vexa.TermOfUse.View;

public sealed class TermOfUseWindowSettings : WindowSettings
{
    public Action? OnAgree { get; init; }
    public Action? OnTermOfUse { get; init; }
    public Action? OnPrivacyPolicy { get; init; }
}

/// <summary>The consent window.</summary>
public sealed class TermsOfUseWindows(Button agree, Button terms, Button privacy) : WindowView<TermOfUseWindowSettings>
{
    private readonly Button _iAgree = agree, _termsOfUse = terms, _privacePolice = privacy;

    public override void Show(TermOfUseWindowSettings settings)
    {
        // The buttons get their actions before the base class shows the window.
        _iAgree.SetAction(settings.OnAgree);
        _termsOfUse.SetAction(settings.OnTermOfUse);
        _privacePolice.SetAction(settings.OnPrivacyPolicy);
        base.Show(settings);
    }
}
