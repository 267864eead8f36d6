namespace Pelva.Experimental.Networking.Entities;

/// <summary>A step that the time machine can return to.</summary>
public sealed class DialogAction
{
    public string? id;
    public string? content;
}
