namespace Vexa.Window.View;

/// <summary>What the window service knows of a window.</summary>
public interface IWindowView
{
    Guid ID { get; }

    /// <summary>Whether the crystal counter shows while this window is the top one.</summary>
    bool IsShowWallet { get; }

    void SetSortingOrder(int order);

    void Hide();
}
