namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body that sends an answer. Nothing uses it.</summary>
public sealed class PutMessageInfo
{
    public ActionInfo? message;
}
