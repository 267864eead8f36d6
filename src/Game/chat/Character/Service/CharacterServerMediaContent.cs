namespace Vexa.Character.Service;

/// <summary>One photo, clip or video of a character.</summary>
public sealed class CharacterServerMediaContent
{
    public string? _id, url;
    public int price;
    public bool isPaid;
    public string? coolDownDate, messageId;
}
