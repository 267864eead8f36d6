using Vexa.Character.Model;
using Vexa.Character.View;

namespace Vexa.Character.Controller;

/// <summary>The profile of a character, with the photo gallery.</summary>
public interface ICharacterController : IAbstractController
{
    /// <summary>Loads the profile and shows it in place of an open one. Nothing opens when it cannot be loaded.</summary>
    void OpenCharacterWindow(string characterId, bool isMatched, CharacterWindowTab onTab);

    /// <summary>The profile as it was last opened; none when it never was. It makes no request.</summary>
    ICharacterData? GetCharacterById(string characterId);

    /// <summary>A photo has been bought: the gallery shows it unlocked from now on.</summary>
    void OnPhotoUnblured(string characterId, string photoId);
}
