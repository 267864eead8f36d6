using Pelva;
using Vexa.Core;

namespace Game.Tests.Support;

/// <summary>Who plays a <see cref="Journey"/>. By default a registered player who likes women and has today's bonus.</summary>
public sealed record JourneySetup
{
    /// <summary>An empty data folder, and a server that knows nobody.</summary>
    public static JourneySetup FirstStart => new() { IsRegistered = false };

    /// <summary>Registered over HTTP, with the token and the consent stored and no question about signing in.</summary>
    public bool IsRegistered { get; init; } = true;

    /// <summary>False leaves the calendar open for the script. Otherwise it is closed if a later day opens it.</summary>
    public bool HasClaimedBonus { get; init; } = true;

    /// <summary>"Women", "Men" or "Everyone".</summary>
    public string LikedGender { get; init; } = "Women";

    public bool IsDevelopment { get; init; }

    /// <summary>Whether the special offer is closed as soon as it opens over a long chat, so that a script need not.</summary>
    public bool DeclinesSpecialOffers { get; init; } = true;

    /// <summary>The same for the request for a rating, which opens over the first level-up.</summary>
    public bool DeclinesRating { get; init; } = true;

    /// <summary>Stories for the server in place of the shipped ones.</summary>
    public string? ContentFolder { get; init; }

    /// <inheritdoc cref="TestGame.Install" path="/param[@name='config']"/>
    public Func<AppConfig, AppConfig>? Config { get; init; }

    /// <inheritdoc cref="TestGame.Install" path="/param[@name='services']"/>
    public Func<OutsideServices, OutsideServices>? Services { get; init; }
}
