namespace Vexa.Core;

/// <summary>The settings that are fixed for a build, from assets/data. The game reads them through <c>Core.Config</c>.</summary>
public sealed record AppConfig
{
    public const string AssetName = "AppConfig_Google";
    public const string FallbackAssetName = "AppConfig_default";

    public string AppVersion { get; init; } = "";
    public bool IsDevBuild { get; init; }
    public LocalSaveConfig LocalSaveConfig { get; init; } = new();
    public RemoteSaveConfig RemoteSaveConfig { get; init; } = new();
    public AudioConfig AudioConfig { get; init; } = new();
    public RewardedAdConfig RewardedAdConfig { get; init; } = new();

    /// <summary>The game server when the remote configuration names none. It ends with a slash.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>A web page. In the file, a relative address means one on the game server.</summary>
    public string TermsOfUseUrl { get; init; } = "termsofuse";

    /// <inheritdoc cref="TermsOfUseUrl"/>
    public string PrivacyPolicyUrl { get; init; } = "privacypolicy";

    /// <summary>An SNTP server as "host" or "host:port". While it is empty the clock follows the device.</summary>
    public string TimeServerHost { get; init; } = "";

    /// <summary>The game's store page, by platform name.</summary>
    public Dictionary<string, string> StorePages { get; init; } = [];

    /// <summary>Where players mail their story ideas.</summary>
    public string StoryIdeaAddress { get; init; } = "";

    public Version ClientVersion => new(AppVersion);
}
