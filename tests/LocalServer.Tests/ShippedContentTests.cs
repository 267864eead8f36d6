/*
 * Plays the content that ships with the game instead of the fixture cast, to prove that each story
 * can be met, finished and paid for correctly. MatchEveryone swipes and likes back until the whole
 * cast is matched, and Play then takes one dialogue to its end while recording what the player
 * took. The tests compare that record with the progress, the crystals and the number of episodes.
 */
using System.Text.Json.Nodes;

namespace Pelva.LocalServer.Tests;

public class ShippedContentTests : ServerTest
{
    protected override bool UsesShippedContent => true;

    [Fact]
    public void No_story_holds_what_the_content_check_finds()
    {
        var findings = LocalGameServer.CheckContent(Options.ContentFolder);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Every_story_is_met_by_swiping_or_liking_back_and_played_to_its_end_and_the_balance_adds_up(
        bool buysEverything)
    {
        var player = await NewPlayer("Everyone");
        var rewards = (await player.Get("settings")).List("levelUpRewardPoints").Select(reward => (int)reward).ToList();
        // Buying the dearest option everywhere costs far more than the starting balance, so that
        // run gets a large credit first.
        var credit = buysEverything ? 100_000 : 0;
        await player.Credit(credit);
        var balance = 350 + credit;

        var dialogs = await MatchEveryone(player);
        Assert.Equal(Directory.GetFiles(Path.Combine(Options.ContentFolder, "cast"), "*.yaml").Length, dialogs.Count);
        foreach (var dialog in dialogs)
        {
            var chat = await OpenChat.Open(player, dialog);
            var (taken, _) = await Play(player, chat, buysEverything);

            var hearts = taken.Sum(item => item.Number("weight"));
            Assert.Equal((hearts / 100, hearts % 100), (chat.Dialog.Number("fillsCount"), chat.Dialog.Number("progress")));
            // Each full 100 hearts pays one reward, counted from the start for each character.
            // Levels past the end of the list pay its last entry: with three rewards, a fifth
            // level would pay the third. 250 hearts give two rewards and leave a progress of 50.
            balance += Enumerable.Range(0, hearts / 100).Sum(level => rewards[Math.Min(level, rewards.Count - 1)]);
            balance -= taken.Sum(item => item.Number("price"));
            Assert.Equal(balance, await player.Crystals());
        }
    }

    [Theory]
    [InlineData("Women")]
    [InlineData("Men")]
    public async Task Each_half_of_the_cast_has_twelve_characters_of_whom_two_leads_have_five_episodes(string genderLike)
    {
        var player = await NewPlayer(genderLike);
        List<int> episodes = [];

        foreach (var dialog in await MatchEveryone(player))
            episodes.Add((await Play(player, await OpenChat.Open(player, dialog), buysEverything: false)).Episodes);

        // The count of twelve includes the admirers, since MatchEveryone likes them back too.
        Assert.Equal((12, 2), (episodes.Count, episodes.Count(count => count >= 5)));
    }

    [Fact]
    public async Task The_offers_pictures_and_the_legal_pages_are_served_without_a_token()
    {
        var pictures = (await Player.Get("offers")).List().Select(offer => offer.Text("offerArtUrl")).ToList();

        Assert.NotEmpty(pictures);
        foreach (var url in pictures.Concat(["termsofuse", "privacypolicy"]))
            Assert.Equal(200, (await Client("").Send("GET", url)).Status);
    }

    private async Task<List<string>> MatchEveryone(GameClient player)
    {
        // Each card is liked and matched before the next one, and matched characters are not dealt
        // again, so the deck runs dry and the loop ends. A card left unmatched could come back.
        // The request with lastId starts the wait, which the five minutes then outlast.
        while ((await player.Get("characters/new")).Ids("items") is { Count: > 0 } pack)
        {
            foreach (var card in pack)
            {
                await player.Post($"characters/like/{card}");
                await player.DelayMatch(card);
            }
            await player.Get($"characters/new?lastId={pack[^1]}");
            Clock.Advance(TimeSpan.FromMinutes(5));
        }
        foreach (var admirer in (await player.Get("who-like-player")).Ids("items"))
            await player.Post($"who-like-player/{admirer}");
        return (await player.Get("dialogs")).Ids();
    }

    /// <summary>Gives every answer, reaction and unlocked message that the player took, and the number of episodes.</summary>
    private async Task<(List<JsonNode> Taken, int Episodes)> Play(GameClient player, OpenChat chat, bool buysEverything)
    {
        List<JsonNode> taken = [];
        var (read, choices, episodes) = (0, 0, 0);
        await chat.Listen();
        // New messages are read before anything else, so a time-limited photo is bought before the
        // clock moves. Going offline ends an episode; a day later the chat is either online again
        // or the story is over. A story of two episodes thus counts 1, resumes, counts 2 and
        // stops. A turn with a single answer is not counted as a choice.
        while (true)
        {
            for (; read < chat.Messages.Count; read++)
                await Read(chat.Messages[read]);

            if (chat.IsOnline)
            {
                choices += chat.Answers.Count > 1 ? 1 : 0;
                await chat.Answer(Take(chat.Answers));
            }
            else
            {
                episodes++;
                Clock.Advance(TimeSpan.FromDays(1));
                await chat.Reopen();
                if (!chat.IsOnline)
                    break;
                await chat.Listen();
            }
        }
        Assert.True(choices >= 3, $"{chat.Dialog.Text("characterId")} offers only {choices} choices.");
        return (taken, episodes);

        // Records the option as well as returning it, so call it once for each one really sent.
        // Without buying, it throws when no option is free, which fails the test.
        JsonNode Take(List<JsonNode> options)
        {
            taken.Add(buysEverything
                ? options.OrderBy(option => option.Number("price")).Last()
                : options.First(option => option.Number("price") == 0));
            return taken[^1];
        }

        async Task Read(JsonNode message)
        {
            var (id, type) = (message.Text("_id"), message.Text("msgType"));
            if (type != "Text")
                Assert.Equal(200, (await player.Send("GET", message.Text("content"))).Status);
            if (!buysEverything)
                return;

            if (message.List("emoji") is { Count: > 0 } reactions)
                await player.Post($"reactions/{id}", new { reactionId = Take(reactions).Text("_id") });
            // An answer the player has paid for also appears among the messages, but is already
            // marked as paid, so it is not bought or counted twice.
            if (!message.Flag("isPaid"))
            {
                var path = type == "Image" ? $"images/{id}" : $"characters-media/{chat.Dialog.Text("characterId")}/{id}";
                await player.Post(path, type == "Image" ? null : new { type = "sound" });
                taken.Add(message);
            }
        }
    }
}
