namespace Pelva.Experimental.Networking.Entities;

/// <summary>A character's state as a message. Nothing uses it.</summary>
public sealed class NPCStatusJson
{
    public NPCStatusInfo? npcStatusInfo;
}
