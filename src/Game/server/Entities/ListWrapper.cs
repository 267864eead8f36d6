namespace Pelva.Experimental.Networking.Entities;

/// <summary>What an answer that is a bare JSON array is read into.</summary>
public abstract class ListWrapper<T>
{
    public T[]? data;
}
