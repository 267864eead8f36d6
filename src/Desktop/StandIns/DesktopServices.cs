/*
 * Builds the set of services that Program hands to the game at installation. Most need nothing to
 * be made; the accounts and the remote configuration come from files shipped beside the program.
 */
using System.Text.Json;
using Pelva;
using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Makes the stand-ins for the services that a phone would reach. Nothing they are given leaves the machine.</summary>
public static class DesktopServices
{
    /// <summary>
    /// The accounts are read during this call, so a missing or malformed accounts.json throws here,
    /// before the game is installed.
    /// </summary>
    public static OutsideServices Create(LaunchOptions options) => new()
    {
        Accounts = ReadAccounts(),
        RemoteConfig = new RemoteConfigFile(Shipped("remote-config.json"), options.ServerAddress),
        AppAnalytics = new AppAnalyticsStandIn(),
        Attribution = new AttributionStandIn(),
        Social = new SocialStandIn(),
        Ads = new AdMediationStandIn(),
        Billing = new PurchaseSheet(),
        CrashReporter = new CrashReporterStandIn(),
        Phone = new PhoneStandIn(),
        ShareSheet = new ShareSheetStandIn(),
        StoreReview = new StoreReviewStandIn(),
        Push = new PushStandIn(),
        Auth = new AuthServiceStandIn(),
        GoogleSignIn = new GoogleSignInStandIn(),
    };

    private static ServiceAccounts ReadAccounts() =>
        JsonSerializer.Deserialize<ServiceAccounts>(File.ReadAllText(Shipped("accounts.json")), JsonSerializerOptions.Web)!;

    /// <summary>
    /// Starts from the program's own folder, not the current directory, so the files are found
    /// wherever the program is started from.
    /// </summary>
    private static string Shipped(string file) => Path.Combine(AppContext.BaseDirectory, "assets", "stand-ins", file);
}
