using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Helper.Json;
using Vexa.Character.Service;
using Vexa.Chat.Service;

namespace Vexa.Match.Condition.Service;

/// <summary>The answer to every request that can end in a match.</summary>
public sealed class MatchRequestResponse
{
    private static readonly JsonConverter[] Converters = [new JsonInt32Converter(), new JsonCharacterStatusServerDataConverter()];

    public ChatDialogServerData? data;

    /// <summary>Sends the call and hands over the new dialogue, or none.</summary>
    internal static void Read(ServerCall call, Action<ChatDialogServerData?>? onComplete, [CallerFilePath] string caller = "") =>
        call.Read<MatchRequestResponse>(
            response => onComplete?.Invoke(response?.data), "Can't deserialize Match condition data: ", Converters, caller);
}
