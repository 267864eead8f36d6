namespace Pelva.Outside;

/// <summary>The values by which the outside services know this game. They come with the deployment.</summary>
/// <param name="EventTokens">The attribution service's token for each kind of event.</param>
/// <param name="ConversionSourceUrl">The page of the game's web site to which conversions are credited.</param>
/// <param name="FeedbackAddress">Where a player who gives one star is asked to write.</param>
public sealed record ServiceAccounts(
    string SocialAppId,
    string SocialClientToken,
    AttributionSettings Attribution,
    IReadOnlyDictionary<string, string> EventTokens,
    string PushAppId,
    string WebClientId,
    string AppleProviderId,
    string ConversionSourceUrl,
    string FeedbackAddress);
