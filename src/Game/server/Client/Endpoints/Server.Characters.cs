/*
 * Builds request paths from ids, sends them through the client of the verb and converts the
 * answers. Methods that return an object leave the reading to Read or ReadLogged, while PaidMedia
 * and PaidImage look only at whether the response is an error. GetCharacters is the one that also
 * tidies its answer before returning it. Ids go through Escape before they are joined to a path.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using static Pelva.Experimental.Networking.ServerPath;

namespace Pelva.Experimental.Networking;

// Nothing calls these: the features reach the same endpoints through their own services.
public static partial class Server
{
    public static async Task<GetCharactersResponse?> GetCharacters(string? genderLike)
    {
        // The token is appended with nothing between, so the configured path must end where its
        // value belongs. A further parameter then starts with an ampersand; a null or empty
        // genderLike adds none.
        var path = ServerSettings.GetCharactersPath + Escape(ServerSettings.Token);
        if (!string.IsNullOrEmpty(genderLike))
            path += "&genderLike=" + Escape(genderLike);
        var response = await getClient.SendAsync(path);
        if (Read<GetCharactersResponse>(response) is not { } characters)
            return null;

        Debug.Log(string.Concat((characters.items ?? []).Select(character => character.name + "\n")));
        Debug.Log(response.Text);
        // An empty list becomes null, so that a caller has a single case to test for no
        // characters.
        if (characters.items is [])
            characters.items = null;
        // A profile counts only with an expiry: a missing profile, a null expiry and an empty one
        // all give null.
        if (string.IsNullOrEmpty(characters.outOffProfile?.expired))
            characters.outOffProfile = null;
        return characters;
    }

    public static async Task<NpcInfo?> GetCharacterByID(string characterIds)
    {
        var response = await getClient.SendAsync($"{ServerSettings.GetCharactersByID}/{Escape(characterIds)}");
        Debug.Log("GetCharacterByID " + response.IsError);
        return Read<NpcInfo>(response);
    }

    public static async Task<GetMediaContent?> GetMediaContentByID(string characterIds, MediaType type) =>
        Read<GetMediaContent>(await getClient.SendAsync($"{ServerSettings.MediaContentByID}/{Escape(characterIds)}?type={type}"));

    public static async Task<NpcInfo?> PostMediaContentByID(string mediaIds, string characterIds, MediaType type)
    {
        // The path has the character before the media, the reverse of the parameter order.
        var path = $"{ServerSettings.MediaContentByID}/{Escape(characterIds)}/{Escape(mediaIds)}";
        return Read<NpcInfo>(await postClient.SendAsync(path, new MediaContentType { type = type.ToString() }));
    }

    public static async Task<bool> PaidMedia(string npcId, string mediaId, string type)
    {
        var path = $"{ServerSettings.CharactersMedia}/{Escape(npcId)}/{Escape(mediaId)}";
        return !(await postClient.SendAsync(path, new PaidMediaJson { type = type })).IsError;
    }

    /// <summary>
    /// No slash is added before the id, unlike in the methods above, so the configured path must
    /// bring its own separator.
    /// </summary>
    public static async Task<bool> PaidImage(string messageId) =>
        !(await postClient.SendAsync(ServerSettings.PaidImagePath + Escape(messageId))).IsError;

    public static async Task<UnblurWhoLikedPlayerInfo?> UnblurWhoLikedPlayer(string characterId)
    {
        var response = await putClient.SendAsync($"{ServerSettings.GetWhoLikedPlayer}/{Escape(characterId)}");
        return ReadLogged<UnblurWhoLikedPlayerResponse>(response)?.data;
    }
}
