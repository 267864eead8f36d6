namespace Pelva.Experimental.Networking.Entities;

/// <summary>An answer that wraps its payload.</summary>
public abstract class Envelope<T> : ServerResponse
{
    public T? data;
}
