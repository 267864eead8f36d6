/*
 * Fetches offers and reports purchases. The reading methods give null for a failed request, and
 * the buying ones return the outcome. BuyOffer and PaidProfiles also raise the events about
 * characters, though not in the same way, so a listener cannot count on a start event before each
 * CharactersUpdated.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>An offer with a name that is no member of its enumeration is left out.</summary>
    public static async Task<OfferInfo[]?> GetOffers()
    {
        var response = await getClient.SendAsync(ServerSettings.GetOffersPath);
        if (response.IsError)
            return null;

        Debug.Log(response.Text);
        // Works on the raw text because the enumerations arrive as names. With three offers of
        // which one has an unknown status, two are returned and one line is logged. If none
        // converts the result is an empty array, whereas null means that the request failed.
        return OfferNames.Read(response.Text, failure => Debug.Log("GetOffers error: " + failure.Message));
    }

    public static async Task<SuperLikeOfferInfo[]?> GetSuperLikeOffers()
    {
        var response = await getClient.SendAsync(ServerSettings.GetSuperLikePath);
        return response.IsError ? null : response.GetResponseAsArrayOf<SuperLikeOffers>()?.data;
    }

    /// <summary>Nothing calls it.</summary>
    public static async Task<UserServerInfo?> PaidSuperLike(string id)
    {
        var response = await postClient.SendAsync(ServerSettings.PostSuperLikePath + ServerPath.Escape(id));
        return KeepUser(Read<CreateUserServerInfoResponse>(response));
    }

    /// <summary>Nothing calls it.</summary>
    public static async Task<bool> BuyOffer(string id, int characters, int points)
    {
        CharactersUpdating?.Invoke();
        var body = new BuyOfferRequest { offerId = id, charactersCount = characters, points = points };
        var response = await postClient.SendAsync(ServerSettings.BuyOfferPath, body);
        // Raised on failure too, with false, so that whoever reacted to CharactersUpdating learns
        // that the purchase is over.
        CharactersUpdated?.Invoke(!response.IsError);
        return !response.IsError;
    }

    public static async Task<bool> PaidProfiles(PaidProfilesType type)
    {
        // Every value other than One is sent as ten, so a new member of the enumeration needs a
        // case here.
        var fields = new Dictionary<string, string> { ["type"] = type == PaidProfilesType.One ? "one" : "ten" };
        var response = await postClient.SendAsync(ServerSettings.PaidProfilesPath, null, fields);
        if (!response.IsError)
            CharactersUpdated?.Invoke(true);
        return !response.IsError;
    }
}
