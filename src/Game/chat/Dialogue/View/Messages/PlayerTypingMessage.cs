namespace Vexa.Chat.View;

/// <summary>The dancing dots while the player's answer is on its way.</summary>
public sealed class PlayerTypingMessage : MessageView;
