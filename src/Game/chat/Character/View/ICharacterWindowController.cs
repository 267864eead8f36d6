using Vexa.Character.Model;

namespace Vexa.Character.View;

/// <summary>Where the profile window gets its photos.</summary>
public interface ICharacterWindowController
{
    /// <summary>A failed request gives an empty list.</summary>
    void GetCharacterPhotos(string characterId, Action<IReadOnlyList<ICharacterMedia>> onComplete);
}
