/*
 * Plays the likes screen from both sides: answering those who liked the player, and raising the
 * player's own likes to super likes. The list, the tab counters and the account are compared after
 * each step, so a change that reaches only one of them fails.
 */
using Vexa.Character.View;
using Vexa.Chat.Controller;
using Vexa.Match.Condition.View;
using Vexa.Match.View;

namespace Game.Tests.Cards;

public class LikesJourneys
{
    /// <summary>
    /// Searched anew at each read, because the items change as admirers are answered.
    /// </summary>
    private static List<LikesViewItem> Items => App.Scenes.FindAll<LikesViewItem>();
    private static IEnumerable<int> Counters => App.Scenes.FindAll<LikesViewTabButton>().Select(tab => tab.Counter);

    [Fact]
    public Task One_admirer_is_turned_down_and_another_is_liked_back_into_a_chat() => Journey.Run(async player =>
    {
        await player.Tap("Likes");
        await player.WaitFor("You will see the profiles that you have liked");
        await player.Tap("Who liked me");
        // The names are copied before anything is tapped, and later steps compare the shrinking
        // list with this copy.
        var names = Items.ConvertAll(item => item.Info!.name!);
        Assert.Equal([0, names.Count], Counters);

        await player.Tap(names[0]);
        await player.WaitFor($"Like {names[0]}?");
        await player.Tap("Dislike");
        await player.WaitUntilGone(names[0]);
        // Turning someone down must not open a chat.
        Assert.Empty(player.Account.Get("dialogs").AsArray());

        await player.Tap(names[1]);
        await player.Tap("Like");
        var banner = await player.WaitFor<MatchBannerWindow>();
        // One was disliked and one liked back, so both leave the list and the rest keep their
        // order.
        await player.Until(() => Items.Select(item => item.Info!.name).SequenceEqual(names[2..]));
        Assert.Equal([0, names.Count - 2], Counters);

        await player.Tap(banner.SceneObject.Children[0]);
        await player.Until(() => TestGame.Controller<IChatController>().CurrentCharacter == names[1]);
    });

    [Fact]
    public Task A_like_can_be_raised_to_a_super_like_once_and_only_with_a_balance() => Journey.Run(async player =>
    {
        var first = await player.Host.SwipeRight();
        var second = await player.Host.SwipeRight();
        await player.Until(() => player.Account.Get("liked-characters").AsArray().Count == 2);
        await player.Tap("Likes");
        var screen = await player.WaitFor<RelationScreen>();
        // The counter reads 1 although two likes were given, and it drops to 0 once the single
        // super like is used.
        Assert.Equal(1, Counters.First());

        await player.Tap(screen.FindPlayerLike(first)!.SuperlikeButton.SceneObject);
        Assert.Equal(0, Counters.First());
        Assert.Contains(
            screen.FindPlayerLike(first)!.SceneObject.FindAllBelow<Image>(),
            image => image.Picture == App.Assets.Picture("items/kiss"));
        var banner = await player.WaitFor<MatchBannerWindow>();
        Assert.Equal(first.name, banner.Settings.Name);
        Assert.Equal(0, player.Account.SuperLikes);
        // The banner must be gone first, or it could lie over the next tap.
        await player.Until(() => !banner.IsAlive, seconds: 7);

        // A second tap on the same like only explains the state. It must not ask for another super
        // like, though the balance is now empty.
        await player.Tap(screen.FindPlayerLike(first)!.SuperlikeButton.SceneObject);
        await player.WaitFor(
            $"We have notified {first.name} of your Super Like. The match will happen if {first.name} likes you back");
        Assert.False(player.Sees("Out of super likes"));

        await player.Tap(screen.FindPlayerLike(second)!.SuperlikeButton.SceneObject);
        await player.WaitFor("Out of super likes");
        await player.TapNamed("close");
        // A refused request has to clear the waiting flag, or the item would stay blocked.
        Assert.False(screen.FindPlayerLike(second)!.IsWaitingForSuperLikeResponse);
        // Three taps were made, but only the one that spent something may be reported.
        Assert.Single(RecordedAnalytics.Attribution, entry => entry.Parameters.ContainsValue("liks_list"));

        await player.Tap(second.name!);
        Assert.False((await player.WaitFor<CharacterWindow>()).Settings.IsSuperLiked);
    });
}
