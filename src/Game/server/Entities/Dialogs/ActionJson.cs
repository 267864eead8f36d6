namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answers on offer, as a message. Nothing uses it.</summary>
public sealed class ActionJson
{
    public ActionInfo[]? actionsInfo;
}
