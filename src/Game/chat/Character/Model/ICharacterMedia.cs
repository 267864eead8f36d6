namespace Vexa.Character.Model;

/// <summary>One photo of a profile.</summary>
public interface ICharacterMedia
{
    string Id { get; }
    string Url { get; }

    /// <summary>In crystals.</summary>
    int Price { get; }

    bool IsPaid { get; }
    bool HasCooldown { get; }

    /// <summary>When the photo is withdrawn unless it has been bought, in UTC. It means nothing without a cooldown.</summary>
    DateTime CooldownDate { get; }
}
