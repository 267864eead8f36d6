using Pelva.Store;

namespace Vexa.Wallet.View;

/// <summary>What a dialog with a row of crystal packs shows. The tiles are listed from the left.</summary>
public sealed record PackChoiceParts(IReadOnlyList<StoreItem> Tiles, Button MoreOptions, Button Close);
