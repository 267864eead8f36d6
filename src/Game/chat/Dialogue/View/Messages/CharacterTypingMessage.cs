namespace Vexa.Chat.View;

/// <summary>The dancing dots before a character's message.</summary>
public sealed class CharacterTypingMessage : CharacterMessageView;
