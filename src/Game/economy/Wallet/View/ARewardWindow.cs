using Vexa.Window.View;

namespace Vexa.Wallet.View;

public sealed class ARewardWindowSettings : WindowSettings
{
    /// <summary>Takes the prize's world position, an action that hides the window, and the window.</summary>
    public Action<Vector2, Action, ARewardWindow>? OnCollect { get; init; }

    public int Count { get; init; }
    public string? UserName { get; init; }
}

/// <summary>Presents a prize, which can be collected once.</summary>
public sealed class ARewardWindow(Button collect, Label count, LayoutRect prize, Label? name) : WindowView<ARewardWindowSettings>
{
    private readonly Button _collect = collect;
    private readonly Label _count = count;
    private readonly LayoutRect _transform = prize;
    private readonly Label? _name = name;

    public override void Show(ARewardWindowSettings settings)
    {
        _collect.SetAction(() =>
        {
            settings.OnCollect?.Invoke(_transform.WorldPosition, Hide, this);
            _collect.Interactable = false;
        });
        _count.Text = $"{settings.Count}";
        _name?.Text = settings.UserName ?? "";
        base.Show(settings);
    }
}
