/*
 * Checks on a bare CardsScreen, without shell or server, that an approved super like is not lost
 * when the top card cannot be thrown at that moment. The screen's callbacks write each swipe to a
 * list, which shows both its kind and its card.
 */
using Pelva.Experimental.Networking.Entities;
using Pelva.SwipeableView;
using Vexa.Cards.View;

namespace Game.Tests.Cards;

public class CardsScreenTests
{
    [Fact]
    public Task A_super_like_that_could_not_throw_its_card_is_the_next_throw_to_the_right() => Isolated.Run(async host =>
    {
        TestGame.Install();
        List<string> swipes = [];
        var screen = App.Assets.Instantiate("Screen_Cards", host.Show(new SceneObject("Screens")))!.Get<CardsScreen>();
        screen.Initialize(new()
        {
            OnCardSwipedRight = (npc, _) => swipes.Add("like " + npc._id),
            OnCardSwipedSuperLike = (npc, _) => swipes.Add("super like " + npc._id),
        });
        screen.Setup();
        screen.SetCards([new NpcInfo { _id = "a" }, new NpcInfo { _id = "b" }, new NpcInfo { _id = "c" }]);
        var stack = screen.SceneObject.FindAllBelow<UISwipeableViewBasic>()[0];
        await host.Until(() => stack.IsContentUpdated && stack.IsSwipeable);

        // A card that springs back cannot be thrown until it rests.
        stack.FirstCard.Swipe(new Vector2(40, 0));
        stack.FirstCard.EndSwipe();
        // The approval arrives while card "a" is springing back, so it can throw nothing and has
        // to be remembered.
        screen.OnSuperLikeApproved();
        await Wait.Seconds(1);
        Assert.Equal("a", stack.FirstCard.Data!._id);

        // The first click to the right uses up the remembered super like on "a", and the second is
        // a plain like for "b".
        foreach (var expected in new[] { "super like a", "like b" })
        {
            screen.OnClickRight();
            await host.Until(() => swipes.LastOrDefault() == expected);
            // The next card must be ready, or the following click would be lost.
            await host.Until(() => stack.FirstCard is { IsSwipeable: true, IsAutoSwiping: false });
        }
        Assert.Equal(["super like a", "like b"], swipes);
    });
}
