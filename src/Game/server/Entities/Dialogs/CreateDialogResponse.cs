namespace Pelva.Experimental.Networking.Entities;

/// <summary>A new dialogue.</summary>
public sealed class CreateDialogResponse : Envelope<DialogInfo>;
