namespace Pelva.Experimental.Networking.Entities;

/// <summary>The next cards of the deck.</summary>
public sealed class GetCharactersResponse : NetworkClientResponse
{
    public NpcInfo[]? items;
    public OutOfProfilesInfo? outOffProfile;
}
