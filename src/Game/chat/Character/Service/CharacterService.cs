/*
 * Sends the requests for profiles, galleries and photo purchases, and hands each result to a
 * callback. A gallery answer that cannot be parsed arrives as null.
 */
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Helper.Json;

namespace Vexa.Character.Service;

/// <summary>The server's profiles and galleries.</summary>
public sealed class CharacterService
{
    public void GetCharacterById(string characterId, Action<CharacterServerData?> onComplete) =>
        ServerCall.Get($"characters/{characterId}").Read(onComplete, converters: [new JsonInt32Converter()]);

    /// <summary>Reads whatever arrives: the body of a refusal gives a record without lists.</summary>
    public void GetMediaContentByCharacterId(
        string characterId, CharacterServerMediaType type, Action<CharacterServerMediaContentResponse?> onComplete) =>
        ServerCall.Get($"characters-media/{characterId}?type={type}").Send((_, text) => onComplete(ParseQuietly(text)));

    public void BuyCharacterPhoto(string characterId, string mediaId, Action<bool> onComplete)
    {
        // The server gets the enum member's name as text, here "photo", so renaming the member
        // would change the request.
        var body = new BuyCharacterMediaRequest(nameof(CharacterServerMediaType.photo));
        ServerCall.Post($"characters-media/{characterId}/{mediaId}", body).Confirm(onComplete);
    }

    private static CharacterServerMediaContentResponse? ParseQuietly(string? text)
    {
        try
        {
            // Missing text becomes an empty string, for which Json.NET returns null without
            // throwing. Malformed JSON throws and ends as null too, while an object without the
            // expected keys gives a record whose lists are null.
            return JsonConvert.DeserializeObject<CharacterServerMediaContentResponse>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
