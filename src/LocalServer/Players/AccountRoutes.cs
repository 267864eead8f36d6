using Microsoft.AspNetCore.Http;
using Pelva.LocalServer.Economy;
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Storage;

namespace Pelva.LocalServer.Players;

/// <summary>Settings, registration, sign-in and the game's state document.</summary>
internal static class AccountRoutes
{
    public static void Map(Router router)
    {
        router.Open(HttpMethods.Get, "settings", Settings);
        router.Open(HttpMethods.Post, "registration", Register);
        router.Open(HttpMethods.Post, "social/login", SocialLogin);
        router.Get("auth/me", call => PlayerWire.Describe(call.Player, call.Now));
        router.Put("registration", EditProfile);
        router.Get("game-state", call => new { userId = call.Player.Id, state = call.Records.GetGameState(call.Player) });
        router.Post("game-state", SaveGameState);
        router.Post("facebook-conversion", DiscardConversion);
    }

    private static object Settings(Call call) => new
    {
        startRewardPoints = Rewards.StartCrystals,
        dailyRewardPoints = Rewards.Calendar[0],
        levelUpRewardPoints = Rewards.LevelUps,
        timeNowUTC = call.Now,
    };

    private static object Register(Call call)
    {
        var request = call.Body<Registration>();
        var profile = request.User.Checked();
        if (request.Token != call.Token)
            throw Refusal.Forbidden("The token in the body is not the bearer's.");

        // The game sends the request again when the answer was lost.
        if (call.Records.FindPlayer(call.Token) is not { } player)
        {
            player = new Player { Id = Records.NewId(), RegisteredAt = call.Now, Profile = profile };
            player.Wallet.Earn(Rewards.StartCrystals, Rewards.StartSuperLikes);
            call.Records.Add(player);
            call.Records.AddToken(call.Token, player);
        }
        return Reply.With(PlayerWire.Describe(player, call.Now));
    }

    private static object EditProfile(Call call)
    {
        call.Player.Profile = call.Body<Profile>().Checked();
        return Reply.With(PlayerWire.Describe(call.Player, call.Now));
    }

    /// <summary>
    /// The game goes on with the social token as its bearer. The old token stays valid, in case this answer is lost. When
    /// neither is known there is nothing to link: the game registers with the social token next.
    /// </summary>
    private static object SocialLogin(Call call)
    {
        var request = call.Body<SocialAccount>();
        if (string.IsNullOrWhiteSpace(request.SocialToken) || request.SocialType is not ("Google" or "Facebook" or "AppleID"))
            throw Refusal.Invalid("A social token and its network are needed.");

        var current = call.Records.FindPlayer(call.Token);
        var earlier = call.Records.FindPlayer(request.SocialToken);
        if (earlier is null && current is not null)
            call.Records.AddToken(request.SocialToken, current);

        var user = (earlier ?? current) is { } player ? PlayerWire.Describe(player, call.Now) : null;
        return Reply.With(new { user, wasPreviouslyRegistered = earlier is not null });
    }

    private static object SaveGameState(Call call)
    {
        call.Records.SetGameState(call.Player, call.Body<SavedState>().GameState);
        return Reply.Done;
    }

    // Nothing leaves the machine, so the event is acknowledged and goes no further.
    private static object DiscardConversion(Call call)
    {
        call.Body<Conversion>();
        return Reply.With(new { success = new { _events_received = 1, _messages = Array.Empty<string>(), _fbtrace_id = "" } });
    }

    private sealed record Registration(string Token, Profile User);

    private sealed record SocialAccount(string SocialToken, string SocialType);

    private sealed record SavedState(string GameState);

    private sealed record Conversion(Dictionary<string, string?> ServerEvent);
}
