/*
 * Holds a table of things a player can do, with the server routes that each one leans on, the
 * moves that carry it out, a check that it worked and the change it makes to the balance. Routes
 * flattens the table and For finds the errand behind a route. Arrangements and many of the checks
 * go straight to the server account, so that what the game merely shows does not pass for success.
 * The private helpers read that account as JSON, and the chat errands share one character,
 * marisol.
 */
using System.Text.Json.Nodes;
using Vexa.Chat.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.View;
using static Game.Tests.Endurance.Move;

namespace Game.Tests.Endurance;

/// <summary>Every route that the game calls, each with an errand that depends on it.</summary>
public static class Errands
{
    /// <summary>
    /// Must match the answer on screen, since the chat errand taps it by this text.
    /// </summary>
    private const string FirstAnswer = "Stranded on a tower at sunset, and you wrote to me. I'm honoured.";

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All spreads this array
    /// while it is being built.
    /// </summary>
    private static readonly Move[] OpenChat = ["Dialogs", "Marisol"];

    /// <summary>
    /// Plain strings turn into taps through the implicit conversion of Move. Checks ask for an
    /// exact count where a repeated request could do harm: a super-like must leave one dialogue,
    /// not two. For the paid characters, Arrange dislikes the cards on offer, so that a count above
    /// zero afterwards shows that the purchase brought new ones, for 60 crystals.
    /// </summary>
    public static Errand[] All { get; } =
    [
        new(["POST registration"],
            [
                "Skip", Type("Sam"), "Confirm", "avatars/fox", "Confirm", "Leo", "Confirm", "Yoga", "Confirm (1/3)", "Queer",
                "Confirm", "Women", "Confirm", "That's me", "Collect",
            ],
            player => player.Sees("Daily bonus")) { Setup = JourneySetup.FirstStart, Crystals = 350 },

        new(["POST social/login"], [Optional("I have an account"), "Continue with Google", Type("sam"), "Sign in"],
            player => player.Sees("Skip")) { Setup = JourneySetup.FirstStart with { IsDevelopment = true }, Crystals = 350 },

        new(["GET auth/me"], [], player => player.Sees("Store") && !player.Sees("Skip")) { IsSecondRun = true },

        new(["GET daily", "POST daily"], ["Claim"], player => (int)player.Account.Me["dailyDayNumber"]! == 1)
        {
            Setup = new() { HasClaimedBonus = false },
            Crystals = 25,
        },

        new(
            [
                "GET settings", "GET game-state", "POST game-state", "GET compensations", "GET triggers",
                "GET characters/new", "POST characters/like/*", "POST characters/dislike/*", "POST characters/delay-match",
            ],
            ["Match", "like", .. Enumerable.Repeat<Move>("dislike", 4), "Chat now"],
            player => player.Account.Get("dialogs") is JsonArray { Count: > 0 }),

        new(["GET wallet/superlike", "POST super-like/match/*"], ["Match", "super-like"],
            player => player.Account.Get("dialogs") is JsonArray { Count: 1 }),

        // As the developer menu asks for it.
        new(["POST super-like/dev-match/*"],
            ["Match", Call(_ => TestGame.Controller<IMatchConditionsController>().SendRequestSuperLikeDev("marisol"))],
            player => player.Account.Get("dialogs") is JsonArray { Count: 1 }),

        new(["POST profiles/characters/paid"], ["Match", "Meet 10 now"], player => Cards(player.Account).Count > 0)
        {
            Arrange = account => Cards(account).ForEach(id => account.Post($"characters/dislike/{id}")),
            Crystals = -60,
        },

        new(["GET liked-characters", "GET who-like-player", "POST who-like-player/*"],
            ["Likes", "Who liked me", TapFirst<LikesViewItem>(), "Like"],
            player => player.Account.Get("dialogs") is JsonArray { Count: 1 }),

        new(["DELETE who-like-player/*"], ["Likes", "Who liked me", TapFirst<LikesViewItem>(), "Dislike"],
            player => player.Account.Get("who-like-player")["items"] is JsonArray { Count: < 3 }),

        new(["POST reactions/*"], [.. OpenChat, "react", "😍"],
            player => Messages(player.Account).Any(message => message!["reaction"] is not null))
        {
            Arrange = Match,
            Crystals = -5,
        },

        new(["GET dialogs", "GET chat/*", "POST chat/*/*", "GET wallet/gems"], [.. OpenChat, FirstAnswer],
            player => player.Sees("How do you collect a roof?")) { Arrange = Match, Crystals = -15 },

        // The offer shows only once the photo has arrived, which may be after the character has left, and out of view.
        new(["GET chat/*/*", "POST images/*", "GET media/*"],
            [.. OpenChat, AnswerUntil(HasLockedPhoto), Optional("close"), ScrollBackTo("Unlock"), "Unlock"],
            player => Photos(player.Account).Count(photo => (bool)photo!["isPaid"]! && (int)photo["price"]! > 0) == 1)
        {
            // The chat needs a match to exist. The answers given on the way are free, so the 25
            // crystals are the price of the one unlocked photo. The check leaves out photos with a
            // price of zero and wants exactly one paid, which also catches a second purchase.
            Arrange = Match,
            Crystals = -25,
        },

        new(["GET characters-media/*", "POST characters-media/*/*"], ["Dialogs", "gallery", "Unlock", "Unlock for"],
            player => Photos(player.Account).All(photo => (bool)photo!["isPaid"]!))
        {
            // All is true of an empty list as well, so the check says something only because a
            // locked photo is there beforehand.
            Arrange = account => account.ChatUntilLocked("photo"),
            Crystals = -25,
        },

        new(["GET characters/*", "POST un-match/*"], ["Dialogs", "gallery", "About", ScrollDown, "Unmatch", "Yes"],
            player => player.Account.Get("dialogs") is JsonArray { Count: 0 }
                && TestGame.Controller<IChatController>().Dialogs.Count == 0) { Arrange = Match },

        new(["GET super-like", "POST super-like/*"], ["Store", ScrollDown, ScrollDown, "50", "Collect"],
            player => player.Account.SuperLikes == 2) { Crystals = -50 },

        new(["POST store/offers"], ["Store", "$0.99", "Confirm", "Collect"], player => player.Account.Crystals > 375)
        {
            Crystals = 120,
        },

        new(["GET offers"], ["Store", "$0.99", "Confirm", "Collect"],
            player => TestGame.Controller<IGameStateController>().Offers.ScheduledOffersFireDates.ContainsKey("gift"))
        {
            IsPutOff = true,
            Crystals = 120,
        },

        new(["PUT registration"], ["Dialogs", "person", "Star sign", "Virgo", "Confirm"],
            player => (string?)player.Account.Me["zodiac"] == "virgo") { IsDoneOnce = true },
    ];

    /// <summary>
    /// Gives one entry for each route, so an errand with nine routes turns up nine times.
    /// </summary>
    public static IEnumerable<string> Routes => All.SelectMany(errand => errand.Routes);

    public static Errand For(string route) => All.Single(errand => errand.Routes.Contains(route));

    private static void Match(ServerAccount account) => account.Match("marisol");

    /// <summary>
    /// The count kept by the controller makes this true while the photo is out of view. AnswerUntil
    /// can then stop, and ScrollBackTo brings the offer into sight. Going by the screen alone, it
    /// would go on answering past the photo.
    /// </summary>
    private static bool HasLockedPhoto(Player player) =>
        player.Sees("Unlock") || TestGame.Controller<IChatController>().Dialogs.Any(dialog => dialog.UnpaidImagesCount > 0);

    /// <summary>
    /// Reads the first dialogue only and throws when there is none, so the errand has to arrange a
    /// match first.
    /// </summary>
    private static JsonArray Messages(ServerAccount account) => account.Get("dialogs")[0]!["messages"]!.AsArray();

    /// <summary>
    /// Locked and unlocked photos come in the same list, which is why the callers look at isPaid.
    /// </summary>
    private static JsonArray Photos(ServerAccount account) => account.Get("characters-media/marisol")["photo"]!.AsArray();

    /// <summary>
    /// Copies the ids into a list before the caller goes through them, so the dislikes posted
    /// meanwhile do not disturb the loop.
    /// </summary>
    private static List<string> Cards(ServerAccount account) =>
        [.. account.Get("characters/new")["items"]!.AsArray().Select(card => (string)card!["_id"]!)];
}
