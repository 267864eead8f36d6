/*
 * Holds one photo of a gallery, of which only the paid mark can change after construction.
 */
using Vexa.Character.Service;
using Vexa.Chat.Model;

namespace Vexa.Character.Model;

/// <inheritdoc cref="ICharacterMedia"/>
public sealed class CharacterMedia : ICharacterMedia
{
    /// <summary>As in the chat, a cooldown date that cannot be read counts as none.</summary>
    public CharacterMedia(CharacterServerMediaContent data)
    {
        (Id, Url, Price, IsPaid) = (data._id ?? "", data.url ?? "", data.price, data.isPaid);
        (HasCooldown, CooldownDate) = ChatWire.TimeStamp(data.coolDownDate) is { } seconds
            ? (true, DateTime.UnixEpoch.AddSeconds(seconds))
            : (false, App.Time.UtcNow);
    }

    public string Id { get; }
    public string Url { get; }
    public int Price { get; }
    public bool IsPaid { get; set; }
    public bool HasCooldown { get; }
    /// <summary>
    /// Counted in seconds from the Unix epoch, so 86,400 gives one day after it. Without a cooldown
    /// it is just the time of construction.
    /// </summary>
    public DateTime CooldownDate { get; }

    public void SetPaid() => IsPaid = true;
}
