namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to unblurring someone who liked the player.</summary>
public sealed class UnblurWhoLikedPlayerResponse : Envelope<UnblurWhoLikedPlayerInfo>;
