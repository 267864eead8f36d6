/*
 * Names the tabs on which a profile can open; unset means Description.
 */
namespace Vexa.Character.View;

public enum CharacterWindowTab
{
    Description = 0,
    Photo = 1,
}
