namespace Pelva.LocalServer.Stories;

/// <summary>One member of the cast, with their story.</summary>
internal sealed record Character
{
    public required string Id { get; init; }

    public required string Name { get; init; }

    public required int Age { get; init; }

    public required Gender Gender { get; init; }

    public required Zodiac Zodiac { get; init; }

    public required string Tagline { get; init; }

    public required string About { get; init; }

    /// <summary>The name of the portrait's media file.</summary>
    public required string Portrait { get; init; }

    public required IReadOnlyList<Badge> Likes { get; init; }

    public required IReadOnlyList<Badge> Dislikes { get; init; }

    /// <summary>Lower numbers are dealt earlier.</summary>
    public required int DeckOrder { get; init; }

    /// <summary>Likes the player before the player has seen them.</summary>
    public required bool LikesFirst { get; init; }

    public required IReadOnlyList<Episode> Episodes { get; init; }
}
