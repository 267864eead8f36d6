using Vexa.Wallet.View;

namespace Pelva.Experimental.Popups;

/// <summary>Three crystal packs for a player who is short of crystals. Nothing opens it.</summary>
public sealed class GemsOfferPopup(PackChoiceParts parts) : PackChoicePopup(parts, logsRestoredOrder: false);
