namespace Pelva.Experimental.Networking.Entities;

/// <summary>Whether a dialogue's character is online. Nothing uses it.</summary>
public sealed class DialogStatus
{
    public string? dialogId;
    public bool isOnline;
}
