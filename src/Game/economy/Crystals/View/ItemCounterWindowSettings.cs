/*
 * Carries the starting count and tap action that ItemCounterWindow.Show applies.
 */
namespace Vexa.Wallet.View;

public sealed class ItemCounterWindowSettings : WindowSettings
{
    public Action? OnCounterPress { get; set; }
    public int Count { get; set; }
}
