namespace Vexa.Wallet.View;

/// <summary>What a page that presents a prize shows.</summary>
public sealed record RewardParts(SceneObject Prize, Label Count, Button Collect);
