/*
 * Gathers the values that shape a request to the game server. InitAsync stores the token and takes
 * the timeout from here, and ServerPreLoader.PrepareHeaders turns the token and the app constants
 * into headers. The paths are relative to the server address, while GetCurrentUtcTimePath builds a
 * complete address for the client that has an empty base path.
 */
namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>The bearer token, the header values and the paths of the game server.</summary>
    public static class ServerSettings
    {
        /// <summary>
        /// In seconds; InitAsync applies it to each of its clients.
        /// </summary>
        public const int TimeoutTime = 10;
        public const string ContentType = "application/json";
        public const string Platform = "android";
        public const string AppPackageName = "com.marvolt.pelvaapp";
        public const string AppType = "pelvaandroid";

        public const string AuthMePath = "auth/me";
        public const string RegistrationPath = "registration";
        public const string GetSettingsPath = "settings";
        public const string SocialLoginPath = "social/login";
        public const string GetDailyPath = "daily";
        /// <summary>
        /// The same text as GetDailyPath, so the HTTP verb alone tells the two requests apart.
        /// </summary>
        public const string PostDailyPath = "daily";
        public const string CompensationsGetPath = "compensations";
        public const string CompensationsPostPath = "compensations/";
        public const string GetOffersPath = "offers";
        public const string BuyOfferPath = "store/offers";
        public const string GetSuperLikePath = "super-like";
        public const string PostSuperLikePath = "super-like/";
        public const string PaidProfilesPath = "profiles/characters/paid";
        public const string PaidImagePath = "images/";
        public const string LikedCharactersPath = "liked-characters";
        public const string GetWhoLikedPlayer = "who-like-player";
        public const string GetCharactersByID = "characters";
        public const string MediaContentByID = "characters-media";
        public const string CharactersMedia = "characters-media";
        /// <summary>
        /// Already carries a query, so a further parameter has to be joined with "&amp;".
        /// </summary>
        public const string LoadAvatarsPath = "avatars?type=Matched";
        public const string RoulettePostPath = "roulette";
        public const string PostFacebookConversionPath = "facebook-conversion";
        public const string Undo = "time-machine/undo";
        public const string ReplayEpisode = "time-machine/replay-episode";
        public const string ReturnToChoice = "time-machine/return-to-choice";
        public const string DialogActions = "time-machine/actions";
        /// <summary>
        /// Ends in an open parameter whose value the caller must append. RequestContext.LoggedPath
        /// cuts at the "?", which leaves "characters/new" for the log.
        /// </summary>
        public const string GetCharactersPath = "characters/new?page=1&token=";

        /// <summary>
        /// Read again whenever headers are built, so a new value reaches the next request without
        /// new clients.
        /// </summary>
        public static string Token { get; set; } = "";

        /// <summary>The base address of a public UTC time service, ending with a slash; empty when there is none.</summary>
        public static string TimeServiceUrl { get; set; } = "";

        /// <summary>
        /// Joined without a separator: lacking its final slash, the base address would run straight
        /// into "api". GetCurrentUtcTime checks that a service is configured before it uses this.
        /// </summary>
        public static string GetCurrentUtcTimePath => TimeServiceUrl + "api/json/utc/now";

        // Nothing reads the settings below: every request goes to the address that InitAsync was given.
        public static ApiLevel Level { get; set; } = ApiLevel.Prod;
        public static Dictionary<ApiLevel, (string ApiKey, string BaseAddress)> Levels { get; } = [];
        public static bool UseDevelopmentLogin { get; set; }
    }
}
