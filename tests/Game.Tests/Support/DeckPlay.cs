using Pelva.Experimental.Networking.Entities;
using Pelva.SwipeableView;

namespace Game.Tests.Support;

/// <summary>Plays the card deck with the pointer.</summary>
public static class DeckPlay
{
    extension(HeadlessHost host)
    {
        /// <summary>A character lies still on top of the deck with nothing over it.</summary>
        public bool HasCardToSwipe => Top() is { IsSwipeable: true, IsAutoSwiping: false, Rect.Scale.X: 1 } card
            && App.Pointer.ObjectAt(HeadlessPointer.CenterOf(card.SceneObject))?.IsWithin(card.SceneObject) == true;

        /// <summary>Waits until a character lies still on top of the deck with nothing over it.</summary>
        public async Task<NpcInfo> TopCard()
        {
            await host.Until(() => host.HasCardToSwipe, what: "a card to swipe");
            return Top()!.Data!;
        }

        public Task<NpcInfo> SwipeLeft() => host.Swipe(-400);

        public Task<NpcInfo> SwipeRight() => host.Swipe(400);

        private async Task<NpcInfo> Swipe(float distance)
        {
            var character = await host.TopCard();
            await host.Pointer.Drag(Top()!.SceneObject, distance, 40, frames: 4);
            await host.Until(() => Top()?.Data != character, what: "the card to fly off");
            return character;
        }
    }

    private static UISwipeableCard<NpcInfo, SwipeableViewNullContext>? Top() => App.Scenes.Find<UISwipeableViewBasic>()?.FirstCard;
}
