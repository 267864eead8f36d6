using Newtonsoft.Json;
using Vexa.Chat.Controller;
using Vexa.Utils.View;
using Vexa.Wallet;
using Vexa.Wallet.Controller;

namespace Game.Tests.Endurance;

/// <summary>One run of the game in which a route fails for a while, during an errand that needs it.</summary>
public sealed class Outage(Player player, FaultyProxy proxy, Errand errand)
{
    // The longer of the game's two time-outs is 120 seconds.
    private const double Seconds = 30, TimeOutSeconds = 130;
    private const int MostRequestsASecond = 3;

    private readonly StubbornPlayer _stubborn = new(player);

    public static async Task Survive(string route, Fault fault, int seed)
    {
        var errand = Errands.For(route);
        await using var journey = await Journey.Begin(errand.Setup);
        errand.Arrange?.Invoke(journey.Account);
        var isRegistered = errand.Setup.IsRegistered;
        var crystals = errand.Crystals + (isRegistered ? journey.Account.Crystals : 0);
        if (isRegistered)
            journey.Account.Post("game-state", new { gameState = """{"TotalAmountOfPlayerTextMessages":7000}""" });

        if (errand.IsSecondRun)
            await journey.Play(_ => Task.CompletedTask);

        await using var proxy = new FaultyProxy(journey.Server.Address, route, fault, seed);
        await proxy.Start();
        await journey.Launch(
            async player =>
            {
                await new Outage(player, proxy, Errands.For(route)).Play();
                Assert.Equal(crystals, player.Account.Crystals);
                Assert.Equal(isRegistered, player.Account.Token == journey.Account.Token);
            },
            proxy.Address);

        // A JSON null in place of the document is how other servers say that the player has none, so it starts afresh.
        if (isRegistered && (route, fault) != ("GET game-state", Fault.Null))
            Assert.InRange((int)journey.Account.GameState!["TotalAmountOfPlayerTextMessages"]!, 7000, 7100);

        // A route that the game has come to call needs an errand too.
        var known = Errands.Routes.Select(FaultyProxy.Pattern).ToList();
        Assert.DoesNotContain(proxy.Requests, request => !known.Exists(pattern => pattern.IsMatch(request)));
    }

    private static bool IsSpinnerUp() => App.Scenes.Find<WaitWindow>() is not null || App.Scenes.FindAll<Image>().Exists(image =>
        image.Picture == App.Assets.Picture("icons/spinner") && OpacityGroup.OpacityOf(image.SceneObject) > 0);

    private async Task Play()
    {
        player.Host.HeldRequests = () => proxy.Held;
        if (!errand.Setup.IsRegistered)
            await _stubborn.Attempt(["I agree"]);
        if (!errand.IsPutOff)
            await _stubborn.Attempt(errand.Moves);
        await SitOut();
        await Finish();
        await CarryOn();

        // A call of the awaited client fails with the reader's error, which its caller logs.
        Assert.All(player.Host.TakeFaults(), failure => Assert.IsAssignableFrom<JsonException>(failure));
    }

    private async Task SitOut()
    {
        await Expect(TimeOutSeconds, () => proxy.Spoilt > 0, "The route was never called.");
        var before = proxy.Requests.Count;
        await player.Pass(Seconds);
        Assert.InRange(proxy.Requests.Count - before, 0, Seconds * MostRequestsASecond);

        proxy.Heal();
        await Expect(TimeOutSeconds, () => proxy.Held == 0, "A request never timed out.");
        await player.Pass(10);
        await _stubborn.TryTap(() => StubbornPlayer.Called("Try again"), seconds: 1);
        await Expect(Seconds, () => !IsSpinnerUp(), "A spinner is left up.");
    }

    private async Task Finish()
    {
        for (var tries = 0; !await _stubborn.Within(10, () => errand.IsDone(player)); tries++)
        {
            // A page that answers 200 cannot be told from success where the answer is not read.
            var mostTries = errand.IsDoneOnce && proxy.Fault != Fault.Html ? 0 : 3;
            Assert.True(tries < mostTries, "The errand cannot be finished. " + _stubborn.Screen);
            await _stubborn.BackOut();
            await _stubborn.TryTap(() => StubbornPlayer.Called("Match"), seconds: 1);
            if (!errand.IsDone(player))
                await _stubborn.Attempt(errand.Moves);
        }
    }

    private async Task CarryOn()
    {
        await _stubborn.BackOut();
        if (player.Sees("Skip"))
            await player.Register();
        await _stubborn.BackOut("CloseCalendar");
        var (wallet, account) = (TestGame.Controller<IWalletController>(), player.Account);
        await _stubborn.Within(10, () => player.ShownCrystals == account.Crystals);
        Assert.Equal(
            (account.Crystals, account.SuperLikes), (player.ShownCrystals, wallet.GetItemCount(WalletItemType.superlike)));

        await _stubborn.Attempt(["Dialogs"]);
        await Expect(
            10, () => TestGame.Controller<IChatController>().Dialogs.Count == account.Get("dialogs").AsArray().Count,
            "The dialogues are not the server's.");

        await _stubborn.Attempt(["Match"]);
        if (account.Get("characters/new")["items"]!.AsArray().Count == 0)
            await player.Skip(TimeSpan.FromMinutes(3));
        // A match that was held back by the fault may be announced over the deck at any moment.
        var before = Dislikes();
        for (var tries = 0; tries < 3 && Dislikes() == before; tries++)
        {
            await _stubborn.BackOut();
            await _stubborn.Attempt(["dislike"]);
            await _stubborn.Within(10, () => Dislikes() > before);
        }
        await Expect(0, () => Dislikes() > before, "The deck cannot be played.");
        await Expect(10, () => !IsSpinnerUp(), "A spinner is left up.");

        int Dislikes() => proxy.Requests.Count(FaultyProxy.Pattern("POST characters/dislike/*").IsMatch);
    }

    private async Task Expect(double seconds, Func<bool> condition, string otherwise) =>
        Assert.True(await _stubborn.Within(seconds, condition), $"{otherwise} {_stubborn.Screen}");
}
