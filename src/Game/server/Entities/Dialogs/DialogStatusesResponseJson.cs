namespace Pelva.Experimental.Networking.Entities;

/// <summary>A change of a dialogue's status. Nothing uses it.</summary>
public sealed class DialogStatusesResponseJson
{
    public DialogStatus? data;
}
