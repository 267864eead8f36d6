/*
 * Tests which characters the card deck deals, and how swipes, bought cards, matches and the Likes
 * tab change that. The tests send requests through a game client and compare the returned ids with
 * the fixture cast, in which "wl" and "mb" are admirers. The deck is read from characters/new,
 * where lastId names the last card the client holds; asking with it can start a wait, which the
 * tests pass by moving the clock. DealRounds and Swipe run the longer sequences of requests.
 */
using static System.Net.HttpStatusCode;

namespace Pelva.LocalServer.Tests;

public class CardTests : ServerTest
{
    /// <summary>
    /// A pack holds at most ten cards, so "wk" does not fit for Women, nor "wj" for Everyone, where
    /// the man comes first. Men gives a pack of one, because "mb" is an admirer.
    /// </summary>
    [Theory]
    [InlineData("Women", "wa wb wc wd we wf wg wh wi wj")]
    [InlineData("Men", "ma")]
    [InlineData("Everyone", "ma wa wb wc wd we wf wg wh wi")]
    public async Task The_first_pack_follows_the_liked_gender(string genderLike, string expected) =>
        Assert.Equal(expected.Split(' '), (await (await NewPlayer(genderLike)).Get("characters/new")).Ids("items"));

    /// <summary>
    /// The wait must be the same whether the ten swipes are posted before or after the request with
    /// lastId. One second before the stated expiry the deck is still empty. At the expiry it gives
    /// the unseen "wk" first, then the passed cards in their old order, without the liked "wb".
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_pack_is_followed_by_a_wait_then_new_and_passed_cards_whenever_the_swipes_arrive(bool swipesArriveLate)
    {
        var pack = await Cards();
        var topUp = await Player.Get("characters/new?offset=10");
        Assert.Empty(topUp.List("items"));
        Assert.Null(topUp.Find("outOffProfile"));

        if (!swipesArriveLate)
            await Swipe(pack, liked: "wb");
        var wait = await Player.Get("characters/new?lastId=wj");
        if (swipesArriveLate)
            await Swipe(pack, liked: "wb");

        Assert.Empty(wait.List("items"));
        Clock.SetUtcNow(DateTimeOffset.Parse(wait.Text("outOffProfile.expired")).AddSeconds(-1));
        Assert.Empty(await Cards("?lastId=wj"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("wk wa wc wd we wf wg wh wi wj".Split(' '), await Cards("?lastId=wj"));
    }

    [Fact]
    public async Task A_restarted_game_gets_the_rest_of_its_pack_again()
    {
        await Swipe((await Cards()).Take(7));
        // "wj" leaves the pack through the match call alone, with no like posted. Ten cards less
        // seven swiped and "wj" leave "wh" and "wi".
        await Player.DelayMatch("wj");

        Assert.Equal(["wh", "wi"], await Cards());
        Assert.Empty(await Cards("?lastId=wi"));
    }

    [Fact]
    public async Task Bought_cards_skip_the_wait_and_leave_out_those_whose_swipe_is_under_way()
    {
        await Player.Credit(points: 0, charactersCount: 1);
        await Cards();
        Assert.Equal(["wk"], await Cards("?lastId=wj"));

        var wait = await Player.Get("characters/new?lastId=wk");
        await Player.Post("profiles/characters/paid", new { type = "ten" });
        // No swipe was posted, so the eleven women who can be dealt are all still open. Leaving
        // out "wk", which lastId names, gives exactly ten.
        Assert.Equal(10, (await Cards("?lastId=wk")).Count);
        await Player.Post("profiles/characters/paid", "type=one");

        Assert.Equal(350 - wait.Number("outOffProfile.totalPrice") - wait.Number("outOffProfile.price"), await Player.Crystals());
    }

    [Fact]
    public async Task Someone_who_likes_everyone_meets_everyone_and_is_then_sold_no_cards()
    {
        var player = await NewPlayer("Men");
        Assert.Equal(["ma"], (await player.Get("characters/new")).Ids("items"));
        await player.Post("characters/like/ma");

        // The reply is ignored because the request is made only to start the wait, which five
        // minutes outlast. The liked "ma" then comes back, as nobody else is left to deal.
        await player.Get("characters/new?lastId=ma");
        Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(["ma"], (await player.Get("characters/new?lastId=ma")).Ids("items"));
        Assert.Equal("ma", (await player.DelayMatch())!.Text("character._id"));

        Assert.Null(await player.DelayMatch("ma"));
        Assert.Empty(await DealRounds(player, rounds: 3));
        await player.Expect(Conflict, "POST", "profiles/characters/paid", new { type = "ten" });
    }

    [Fact]
    public async Task An_admirer_is_never_dealt_but_waits_on_the_Likes_tab_even_once_turned_down()
    {
        var player = await NewPlayer("Everyone");
        await player.Post("profiles/characters/paid", new { type = "ten" });
        await player.Expect(OK, "DELETE", "who-like-player/mb");

        // Twelve characters can be dealt here, "ma" and eleven women, so eight rounds bring
        // repeats, which Distinct removes. The rejected "mb" must not turn into an ordinary card.
        var dealt = await DealRounds(player, rounds: 8);

        Assert.Equal(["ma", .. FixtureCast.Women.SkipLast(1)], dealt.Distinct().Order());
        Assert.Equal(["wl"], (await player.Get("who-like-player")).Ids("items"));
    }

    [Fact]
    public async Task A_matched_character_is_never_dealt_again_not_in_the_rest_of_a_pack_nor_after_an_unmatch()
    {
        var pack = await Cards();
        await Player.Post("super-like/dev-match/wc");
        await Player.Post("super-like/dev-match/wk");
        await Player.Post("un-match/wk");

        // No card was swiped, so the same pack comes again in the same order, short only of the
        // matched "wc".
        Assert.Equal(pack.Where(card => card != "wc"), await Cards());
        var dealt = await DealRounds(Player, rounds: 8);

        Assert.Equal(FixtureCast.Women.Except(["wc", "wk", "wl"]), dealt.Distinct().Order());
    }

    [Fact]
    public async Task An_admirer_whom_the_player_likes_is_matched_before_the_longest_story_and_the_latest_likes()
    {
        await Player.Post("characters/like/wl");
        await Player.Post("characters/like/wb");
        await Player.Post("characters/like/wa");

        Assert.Equal("wl", (await Player.DelayMatch("wa", "wb"))!.Text("character._id"));
        Assert.Equal("wa", (await Player.DelayMatch("wa", "wb"))!.Text("character._id"));
    }

    [Fact]
    public async Task The_fifth_swipe_asks_for_a_match_and_the_longest_story_is_matched_first()
    {
        var swipes = (await Player.Get("triggers")).List().Single(trigger => trigger.Text("type") == "SwipeTrigger");
        Assert.Equal([5, 5], swipes.List("triggerParameters").Select(parameter => parameter.Number("value")));

        await Player.Post("characters/like/wc");
        // "wa" has no posted like yet: naming it in the call is enough, and its longer story beats
        // "wc". The like that arrives afterwards must not put a matched character back among the
        // liked ones.
        Assert.Equal("wa", (await Player.DelayMatch("wc", "wa"))!.Text("character._id"));
        await Player.Post("characters/like/wa");

        Assert.Equal("wc", Assert.Single((await Player.Get("liked-characters")).List()).Text("character._id"));
    }

    /// <summary>
    /// A player starts with one super-like. Repeating the match returns the same dialogue without
    /// spending another, a second character is refused, and dev-match still works at a balance of
    /// zero.
    /// </summary>
    [Fact]
    public async Task A_super_like_matches_at_once_and_is_spent_once()
    {
        var dialog = (await Player.Post("super-like/match/wb")).Text("data._id");
        Assert.Equal(dialog, (await Player.Post("super-like/match/wb")).Text("data._id"));
        await Player.Expect(PaymentRequired, "POST", "super-like/match/wc");
        await Player.Post("super-like/dev-match/wd");

        Assert.Equal(0, await Player.SuperLikes());
        Assert.Equal(["wb", "wd"], (await Player.Get("dialogs")).List().Select(item => item.Text("characterId")));
    }

    [Fact]
    public async Task Admirers_can_be_unblurred_the_first_at_once_and_then_one_an_hour_and_liked_back_and_turned_down()
    {
        Assert.Equal(["wl"], (await Player.Get("who-like-player")).Ids("items"));
        var player = await NewPlayer("Everyone");
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(DateTimeOffset.Parse((await player.Get("who-like-player")).Text("nextFreeUnBlurDate")) < Clock.GetUtcNow());

        var look = await player.Expect(OK, "PUT", "who-like-player/wl");
        Assert.Equal(Clock.GetUtcNow().AddHours(1), DateTimeOffset.Parse(look.Text("data.nextFreeUnBlurDate")));
        await player.Expect(Conflict, "PUT", "who-like-player/mb");
        Assert.Equal([true, false], (await player.Get("who-like-player")).List("items").Select(item => item.Flag("isBlur")));
        Clock.Advance(TimeSpan.FromHours(1));
        await player.Expect(OK, "PUT", "who-like-player/mb");

        Assert.Equal("wl", (await player.Post("who-like-player/wl")).Text("data.character._id"));
        await player.Expect(OK, "DELETE", "who-like-player/mb");

        Assert.Empty((await player.Get("who-like-player")).List("items"));
    }

    private async Task<List<string>> Cards(string query = "") => (await Player.Get($"characters/new{query}")).Ids("items");

    /// <summary>Turns down every card of a number of packs, waiting out each wait, and answers with all that were dealt.</summary>
    private async Task<List<string>> DealRounds(GameClient player, int rounds)
    {
        List<string> dealt = [];
        for (var round = 0; round < rounds; round++)
        {
            // An empty reply leaves dealt as it was, so the next round repeats the same lastId
            // five minutes later. A round is therefore one request and may bring no pack.
            var pack = (await player.Get($"characters/new{(dealt.Count > 0 ? $"?lastId={dealt[^1]}" : "")}")).Ids("items");
            foreach (var card in pack)
                await player.Post($"characters/dislike/{card}");
            dealt.AddRange(pack);
            Clock.Advance(TimeSpan.FromMinutes(5));
        }
        return dealt;
    }

    /// <summary>
    /// Without liked, each card is turned down, since no id equals null. Posting one at a time
    /// keeps the swipes in order.
    /// </summary>
    private async Task Swipe(IEnumerable<string> cards, string? liked = null)
    {
        foreach (var card in cards)
            await Player.Post($"characters/{(card == liked ? "like" : "dislike")}/{card}");
    }
}
