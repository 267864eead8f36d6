using Pelva.Experimental.Networking.Entities;
using Vexa.Screen.View;

namespace Vexa.Cards.View;

/// <summary>What the player does on the cards screen. A swipe also tells whether its card was the last of the deck.</summary>
public sealed class CardsScreenSettings : ScreenSettings
{
    public Action? OnSuperLikeButtonClicked { get; init; }
    public Action<NpcInfo>? OnInfoButtonClicked { get; init; }
    public Action<NpcInfo, bool>? OnCardSwipedLeft { get; init; }
    public Action<NpcInfo, bool>? OnCardSwipedRight { get; init; }
    public Action<NpcInfo, bool>? OnCardSwipedSuperLike { get; init; }
    public Action? OnProfileButton { get; init; }
}
