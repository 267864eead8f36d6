namespace Vexa.Character.Model;

/// <summary>Something that a character likes or dislikes.</summary>
public interface ICharacterTag
{
    string Emoji { get; }
    string Description { get; }
}
