/*
 * Plays the fixture story of "wa" through the chat requests and checks its messages, pauses,
 * purchases and progress. A test usually matches the character, opens the chat and listens until
 * answers are on offer, then answers or buys by the position of a message in the story. The chat
 * object holds the state of its last reply, so it is reopened after the clock has moved or after
 * requests sent past it through the player.
 */
using System.Text.Json.Nodes;
using static System.Net.HttpStatusCode;

namespace Pelva.LocalServer.Tests;

public class ChatTests : ServerTest
{
    /// <summary>
    /// The first episode is followed by a pause of five minutes. At 299 seconds the chat is still
    /// offline, though the second episode is already the current one; at 300 it can go on, but
    /// "Bye" stays the last text until the player listens. After the last episode even a full day
    /// brings nothing, and the current episode stays the second.
    /// </summary>
    [Theory]
    [InlineData(0, "Free|Free branch|Only after the free branch|Bye|You did not pay")]
    [InlineData(1, "Paid|Paid branch|Bye|You paid")]
    public async Task A_story_branches_rejoins_pauses_remembers_and_says_when_it_has_ended(int answer, string expected)
    {
        var chat = await Player.MatchAndOpen("wa");
        Assert.Empty(chat.Messages);
        await chat.Listen();
        await chat.Answer(chat.Answers[answer]);
        Assert.False(chat.IsOnline);

        Clock.Advance(TimeSpan.FromSeconds(299));
        // Asks for the next message by hand during the pause, which must not move the story on.
        await Player.Get($"chat/{chat.Id}/after-{chat.Messages.Count}");
        await chat.Reopen();
        Assert.Equal((false, ""), (chat.IsOnline, chat.Condition));
        Assert.Equal(("wa-episode-2", 1), (chat.Dialog.Text("currentEpisodeId"), chat.Dialog.List("completedEpisodeIds").Count));

        Clock.Advance(TimeSpan.FromSeconds(1));
        await chat.Reopen();
        Assert.Equal("Bye", chat.Texts[^1]);
        await chat.Listen();
        Assert.Equal($"Hello Sam|{expected}", string.Join('|', chat.Texts));

        await chat.Answer(chat.Answers.Single());
        Clock.Advance(TimeSpan.FromDays(1));
        await chat.Reopen();
        var completed = chat.Dialog.List("completedEpisodeIds").Select(episode => (string?)episode).ToList();
        Assert.Equal((false, "wa-episode-2"), (chat.IsOnline, chat.Dialog.Text("currentEpisodeId")));
        Assert.Equal(["wa-episode-1", "wa-episode-2"], completed);
    }

    [Fact]
    public async Task A_repeated_condition_does_not_run_ahead_of_the_player()
    {
        var chat = await Player.MatchAndOpen("wa");
        await Player.Get($"chat/{chat.Id}/{chat.Condition}");
        // The chat object was not refreshed, so this sends the very same condition as the line
        // above. The dialogue must still hold one message and not two.
        Assert.Single((await Player.Get($"chat/{chat.Id}/{chat.Condition}")).List("data.dialog.messages"));
    }

    [Fact]
    public async Task Each_purchase_is_charged_once_at_its_announced_tier_and_a_level_up_is_paid_once()
    {
        var prices = JsonNode.Parse((await Player.Get("auth/me")).Text("config"))!.At("chatPricesConfig");
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        var (text, photo, voice, answer) = (chat.Messages[0], chat.Messages[2], chat.Messages[4], chat.Answers[1]);
        var reaction = text.List("emoji")[1];

        // Sends each of four purchases four times at once, so that a repeated request would show
        // up as a second charge or as extra progress below.
        await Task.WhenAll(Enumerable.Range(0, 4).SelectMany(_ => new[]
        {
            Player.Post($"reactions/{text.Text("_id")}", new { reactionId = reaction.Text("_id") }),
            Player.Post($"images/{photo.Text("_id")}"),
            Player.Post($"characters-media/wa/{voice.Text("_id")}", new { type = "sound" }),
            Player.Post($"chat/{chat.Id}/{answer.Text("_id")}"),
        }));
        await Player.Expect(Conflict, "POST", $"reactions/{text.Text("_id")}", new { reactionId = text.Ids("emoji")[0] });
        await Player.Expect(NotFound, "POST", $"chat/{chat.Id}/{chat.Answers[0].Text("_id")}");

        await chat.Reopen();
        var cost = Price(reaction, "reactionPrice") + Price(photo, "imagePrice") + Price(voice, "soundPrice")
            + Price(answer, "textPrice");
        var reward = (int)(await Player.Get("settings")).List("levelUpRewardPoints")[0];
        Assert.Equal(350 - cost + reward, await Player.Crystals());
        // The reaction gives 5 hearts, the photo 30, the voice message 7 and the answer 95. That
        // makes 137: one full level of 100 and 37 left over. The only unpaid message is the
        // time-limited photo, which was not bought.
        Assert.Equal((1, 5 + 30 + 7 + 95 - 100), (chat.Dialog.Number("fillsCount"), chat.Dialog.Number("progress")));
        Assert.Equal([true, true, true, false, true, true], chat.Messages.Select(message => message.Flag("isPaid")));
        Assert.Equal("😍", chat.Messages[0].Text("reaction.emoji"));

        int Price(JsonNode item, string list) =>
            prices.List(list).Single(tier => tier.Text("Key") == item.Text("priceTier")).Number("Value");
    }

    [Fact]
    public async Task Only_the_line_after_a_level_up_waits_for_the_reward_to_be_collected()
    {
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        await Player.Post($"images/{chat.Messages[2].Text("_id")}");
        await chat.Answer(chat.Answers[1]);

        // The photo's 30 hearts and the answer's 95 pass 100 together, so the level-up falls on
        // the answer and only the line right after it gets the long typing time.
        Assert.Equal("Paid branch", chat.Messages.Single(message => message.Number("typingTime") > 5000).Text("content"));
    }

    [Fact]
    public async Task Without_the_crystals_nothing_is_bought_and_the_free_answer_stays_on_offer()
    {
        // These packs use up the starting 350 crystals exactly, which the balance of 0 at the end
        // confirms.
        foreach (var pack in new[] { "five", "one", "one", "one" })
            await Player.Post($"super-like/{pack}");
        var chat = await (await Player.MatchAndOpen("wa")).Listen();

        await Player.Expect(PaymentRequired, "POST", $"chat/{chat.Id}/{chat.Answers[1].Text("_id")}");
        await Player.Expect(PaymentRequired, "POST", $"images/{chat.Messages[2].Text("_id")}");
        await chat.Answer(chat.Answers[0]);

        Assert.False(chat.Messages[2].Flag("isPaid"));
        Assert.Equal((0, 5), (await Player.Crystals(), chat.Dialog.Number("progress")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_time_limited_photo_is_withdrawn_unless_bought_and_the_gallery_earns_no_progress(bool buy)
    {
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        var photo = chat.Messages[3].Text("_id");
        Assert.Equal("2030-05-01T12:10:00.000Z", (await Player.Get("characters-media/wa?type=photo")).List("photo")[^1]
            .Text("coolDownDate"));
        if (buy)
            await Player.Post($"characters-media/wa/{photo}", new { type = "photo" });

        Clock.Advance(TimeSpan.FromMinutes(11));

        // After eleven minutes the ten-minute offer is over. A photo bought in time accepts the
        // repeated purchase, while one that was not bought is refused. Progress stays at 0 in both
        // cases, although the photo was paid for through the gallery.
        await Player.Expect(buy ? Created : Conflict, "POST", $"images/{photo}");
        await chat.Reopen();
        Assert.Equal(buy, (await Player.Get("characters-media/wa?type=photo")).Ids("photo").Contains(photo));
        Assert.Equal(buy, chat.Messages[3].Find("coolDownDate") is null);
        Assert.Equal(0, chat.Dialog.Number("progress"));
    }

    [Fact]
    public async Task An_unmatch_hides_the_dialogue_and_a_new_match_resumes_it()
    {
        var chat = await (await Player.MatchAndOpen("wa")).Listen();

        await Player.Post("un-match/wa");
        Assert.Empty((await Player.Get("dialogs")).List());
        await Player.Expect(NotFound, "GET", $"chat/{chat.Id}");

        Assert.Equal(chat.Dialog.Ids("messages"), (await Player.MatchAndOpen("wa")).Dialog.Ids("messages"));
    }

    [Fact]
    public async Task A_story_that_was_cut_short_under_a_player_keeps_its_history_and_ends()
    {
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        // The new story has a single line, "Hello", so the saved dialogue is already further on
        // than the story reaches. Its old "Hello Sam" must survive, with nothing added to it.
        FixtureCast.WriteCharacter(Options.ContentFolder, "wa", FixtureCast.OneLine);
        await KillAndRestart();

        await chat.Reopen();
        await chat.Listen();

        Assert.Equal((false, "Hello Sam"), (chat.IsOnline, chat.Texts.Single()));
    }
}
