namespace Pelva.Outside;

/// <summary>One value of the remote configuration, read as text or as a flag.</summary>
public sealed record RemoteValue(string Text)
{
    public bool Flag => bool.TryParse(Text, out var flag) && flag;
}
