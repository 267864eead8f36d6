/*
 * Chooses an NPC's photo address: the alternative one if its flag is on and the address is not
 * empty, otherwise the regular photo, and null without an NPC.
 */
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;

namespace ABTesting;

/// <summary>Choices that the remote configuration switches.</summary>
public static class ABTestsHelper
{
    public static string? GetNPCPhotoUrl(NpcInfo? npc) =>
        RemoteConfig.ShowAlternativeNpcPhoto && !string.IsNullOrEmpty(npc?.profilePhotoCards2)
            ? npc.profilePhotoCards2
            : npc?.photo;
}
