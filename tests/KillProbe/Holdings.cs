namespace KillProbe;

/// <summary>What an account owns.</summary>
/// <param name="Goods">What is bought for good: answers, reactions, unlocked media and uncovered admirers.</param>
public sealed record Holdings(string Account, int Crystals, int SuperLikes, string[] Goods);
