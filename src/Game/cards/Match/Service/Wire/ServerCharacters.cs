using Pelva.Experimental.Networking.Entities;

namespace Vexa.Match.Service;

/// <summary>The next cards of the deck.</summary>
public sealed class ServerCharacters
{
    public NpcInfo[]? items;
    public OutOfProfilesInfo? outOffProfile;
}
