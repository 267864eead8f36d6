namespace Pelva.Experimental.Networking.Entities;

/// <summary>The dialogues of a subscription. Nothing uses it.</summary>
public sealed class DialogsSubscribeResponseJson : ListWrapper<DialogInfo>;
