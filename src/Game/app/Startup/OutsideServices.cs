/*
 * Bundles the outside clients in one record that the game reaches through the static Current.
 * PelvaGame.Install sets it before the game is started, and readers look it up when they need a
 * client.
 */
using Pelva.Outside;

namespace Pelva;

/// <summary>The clients of the services outside the game, which the program supplies.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current
    {
        // Turns a read before installation into a clear exception, instead of a null that fails
        // somewhere later.
        get => field ?? throw new InvalidOperationException("The game has not been installed.");
        internal set;
    }

    /// <summary>
    /// The compiler rejects an initialiser that leaves out a required client. AppleSignIn alone may
    /// be missing, so its readers must check for null.
    /// </summary>
    public required ServiceAccounts Accounts { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required IAppAnalyticsClient AppAnalytics { get; init; }
    public required IAttributionClient Attribution { get; init; }
    public required ISocialClient Social { get; init; }
    public required IAdMediationClient Ads { get; init; }
    public required IBillingClient Billing { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required IPhoneBridge Phone { get; init; }
    public required IShareSheet ShareSheet { get; init; }
    public required IStoreReviewClient StoreReview { get; init; }
    public required IPushClient Push { get; init; }
    public required IAuthService Auth { get; init; }
    public required IGoogleSignInClient GoogleSignIn { get; init; }

    /// <summary>None on a platform without Apple's sign-in.</summary>
    public IAppleSignInClient? AppleSignIn { get; init; }
}
