namespace Pelva.Experimental.Networking.Entities;

/// <summary>The player's dialogues. Nothing uses it.</summary>
public sealed class GetDialogsResponse : ListWrapper<DialogInfo>;
