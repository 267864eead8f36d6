/*
 * Checks the match requests at the level of the service and the controller: how addresses are
 * built, which replies count as success and what stays in the lists when a load goes wrong. The
 * scripts run inside Matchmaker, which supplies the fake server and the UI shell. Several replies
 * given to one route are used up in order, so the order of calls in a script decides which reply
 * each of them meets.
 */
using Vexa.Match.Controller;
using Vexa.Match.Service;
using Vexa.Match.View;
using Vexa.Ui.Controller;
using static Game.Tests.Cards.Matchmaker;

namespace Game.Tests.Cards;

public class MatchServiceTests
{
    private static IMatchController Matches => TestGame.Controller<IMatchController>();

    [Fact]
    public Task The_card_list_names_only_the_arguments_it_has() => Run(async game =>
    {
        game.Server.On("GET", "characters/new", 200, """{"outOffProfile":{"price":1}}""");
        (int Offset, string? LastId, string Query)[] cases =
            [(0, " ", ""), (20, null, "?offset=20"), (0, "a&b", "?lastId=a%26b"), (20, "abc", "?offset=20&lastId=abc")];
        foreach (var (offset, lastId, query) in cases)
        {
            List<object?> answers = [];
            new MatchService().RequestCharacters(offset, lastId, (cards, wait) => answers.AddRange([cards, wait]));
            await game.Settle();
            Assert.Equal("characters/new" + query, game.Server.Requests[^1].Target);
            // The reply has neither cards nor a waiting time, so both arguments are null. Two
            // entries also mean that the callback ran exactly once.
            Assert.Equal([null, null], answers);
        }
    });

    [Fact]
    public Task A_failed_load_keeps_the_lists_and_the_screen_opens_with_them() => Run(async game =>
    {
        // The text goes into raw strings marked with $$, where {{date}} is replaced and single
        // braces remain plain JSON.
        const string date = "\"deleteDate\":\"2027-01-01T00:00:00Z\"";
        game.Server
            .On("GET", "liked-characters",
                new(200, $$"""[{"character":{"_id":"a","name":"Ada"},{{date}},"superliked":1}]"""),
                new(200, """[{"character":{"_id":"x"},"deleteDate":"soon"}]"""),
                new(200, "null"))
            .On("GET", "who-like-player",
                new(200, $$"""{"items":[{"_id":"b","name":"Bea","isBlur":true,{{date}}}],"nextFreeUnBlurDate":"2027-01-01"}"""),
                new(500),
                new(200, "null"));
        await Matches.TryOpenLikeScreen();
        TestGame.Controller<IUiController>().OpenRelationsScreen();
        await game.Host.Text.WaitFor("Ada");
        // The record's superliked value of 1 has to reach both the list item and the relation
        // controller.
        Assert.True(App.Scenes.Find<LikesViewItem>()!.IsWaitingForSuperLikeResponse);
        Assert.True(TestGame.Controller<IRelationController>().IsSuperLiked("a"));

        TestGame.Controller<IUiController>().OpenRelationsScreen();
        await Matches.TryOpenLikeScreen();
        // The scripted rounds go from good data to a bad date or a 500 and then to null.
        // Afterwards the liked list is empty, while the other list still holds Bea from its first
        // reply, with her blur flag.
        Assert.Equal(3, game.Server.RequestsTo("GET", "liked-characters").Count);
        Assert.Empty(Matches.LikedCharacters);
        Assert.True(Matches.WhoLikedPlayer is [{ name: "Bea", IsBlur: true }]);
    });

    [Fact]
    public Task Each_answer_is_judged_by_its_own_statuses() => Run(async game =>
    {
        game.Server.On("DELETE", "who-like-player/a", 204).On("POST", "who-like-player/a", Match("Ada", status: 200))
            .On("POST", "who-like-player/b", 404, """{"message":"gone"}""").On("POST", "un-match/a", 200)
            .On("POST", "super-like/match/a", 201, """{"data":{"_id":"dialog"}}""");

        // Success depends on the call: a 204 to this DELETE is reported as false, whereas a 200 is
        // enough for liking back and for ending a match. A route with no scripted reply, such as
        // un-match/b, counts as a failure.
        Assert.False(await Outcome(done => Matches.DislikeNpcLikedPlayer("a", done)));
        Assert.False(await Outcome(done => Matches.LikeNpcLikedPlayer("b", done)));
        Assert.True(await Outcome(done => Matches.LikeNpcLikedPlayer("a", done)));
        Assert.True(await Outcome(done => new MatchService().UnMatch("a", done)));
        Assert.False(await Outcome(done => new MatchService().UnMatch("b", done)));
        Assert.Equal("dialog", (await Matches.SuperLike("a"))?._id);
        Assert.Null(await Matches.SuperLike("b"));

        // Turns a callback into a task that can be awaited. SetResult throws when called twice, so
        // a call that reports its outcome a second time does not pass unnoticed.
        static Task<bool> Outcome(Action<Action<bool>> call)
        {
            var outcome = new TaskCompletionSource<bool>();
            call(outcome.SetResult);
            return outcome.Task;
        }
    });
}
