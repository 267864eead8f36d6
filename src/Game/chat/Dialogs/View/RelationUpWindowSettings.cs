namespace Vexa.Chat.View;

public sealed class RelationUpWindowSettings : WindowSettings
{
    /// <summary>In crystals.</summary>
    public int RewardAmount { get; set; }

    public string? CharacterAvatarUrl { get; set; }

    /// <summary>Given the world position from which the crystals fly.</summary>
    public Action<Vector2>? CollectPressed { get; set; }
}
