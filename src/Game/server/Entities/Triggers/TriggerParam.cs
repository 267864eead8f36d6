namespace Pelva.Experimental.Networking.Entities;

/// <summary>One parameter of a match trigger. Nothing uses it.</summary>
public sealed class TriggerParam() : NetworkClientResponse
{
    public int value;
    public string? description;

    public TriggerParam(int value, string? description) : this() => (this.value, this.description) = (value, description);
}
