/*
 * Reads a character from a server record that may be missing, with empty strings for absent
 * values; the alternative photo needs both a non-empty address and the remote switch.
 */
using Pelva.FirebaseServices;
using Vexa.Chat.Service;

namespace Vexa.Chat.Model;

/// <summary>Who a dialogue is with.</summary>
public sealed class ChatCharacterData(ChatCharacterServerData? data)
{
    public string ID { get; } = data?._id ?? "";
    public string Name { get; } = data?.name ?? "";

    public string AvatarURL { get; set; } =
        data?.profilePhotoCards2 is { Length: > 0 } alternative && RemoteConfig.ShowAlternativeNpcPhoto
            ? alternative
            : data?.photo ?? "";
}
