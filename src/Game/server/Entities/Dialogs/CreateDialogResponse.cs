namespace Pelva.Experimental.Networking.Entities;

/// <summary>A new dialogue. Nothing uses it.</summary>
public sealed class CreateDialogResponse : Envelope<DialogInfo>;
