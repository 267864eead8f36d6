namespace Vexa.Character.Service;

/// <summary>One statistic of a character's profile.</summary>
public sealed class CharacterStatusServerData
{
    public int count, percent;
    public string? name;
    public int level, levelUpCount;
}
