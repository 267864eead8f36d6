using Vexa.Character.Model;
using Vexa.UserProfile.Model;

namespace Vexa.Character.View;

public sealed class CharacterWindowSettings : WindowSettings
{
    public required ICharacterWindowController Controller { get; set; }
    public required ICharacterData Data { get; set; }
    public CharacterWindowTab OpenOnTab { get; set; }

    /// <summary>Given the character's id, and a callback that is told whether the super like was sent.</summary>
    public Action<string, Action<bool>>? SuperLikePressed { get; set; }

    public Action? UnMatchPressed { get; set; }

    /// <summary>Given the ids of the character and the photo.</summary>
    public Action<string, string>? UnBlurPhoto { get; set; }

    public bool IsOnline { get; set; }
    public bool IsMatched { get; set; }
    public bool IsSuperLiked { get; set; }

    /// <summary>None for a sign that the catalogue lacks: no icon shows then.</summary>
    public ZodiacItem? ZodiacItem { get; set; }
}
