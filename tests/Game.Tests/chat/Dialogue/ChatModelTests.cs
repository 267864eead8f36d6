/*
 * Builds chat models straight from server records, with no scene or server, and checks the values
 * they derive: prices, cooldowns, list order, summaries and progress. The tests are independent of
 * each other and share only the fixed price tiers.
 */
using Newtonsoft.Json;
using Vexa.Character.Service;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.VexaAppConfig.Model;
using static Game.Tests.Support.ChatRecords;

namespace Game.Tests.Chat;

public class ChatModelTests
{
    /// <summary>
    /// Tier "B" has a different price in each table, so a lookup in the wrong one is noticed. It
    /// also appears twice for texts, where the first entry, 7, must win.
    /// </summary>
    private static readonly ChatPricesConfig Tiers = new()
    {
        textPrice = [new("A", 5), new("B", 7), new("B", 9)],
        imagePrice = [new("B", 20)],
        reactionPrice = [new("B", 3)],
    };

    /// <summary>
    /// The message's own price stays when the tier is unknown, the kind has no table or its case
    /// differs, and a price of 0 stays free whatever the tier. The emoji always costs 3, from the
    /// reaction table.
    /// </summary>
    [Theory]
    [InlineData("Text", 10, "B", 7)]
    [InlineData("Text", 10, "C", 10)]
    [InlineData("Text", 0, "B", 0)]
    [InlineData("Image", 10, "B", 20)]
    [InlineData("Sound", 10, "B", 10)]
    [InlineData("text", 10, "B", 10)]
    public void A_price_comes_from_the_tier_of_its_own_kind(string type, int price, string tier, int expected)
    {
        var message = new ChatMessage(
            new() { msgType = type, price = price, priceTier = tier, emoji = [new() { price = 8, priceTier = "B" }] }, Tiers);
        Assert.Equal((expected, 3), (message.Price, message.Emoji[0].Price));
    }

    /// <summary>
    /// 86,400 seconds are one day. Fractions are dropped, 02:00 at +02:00 is midnight UTC, and a
    /// date without a zone is taken as UTC. An empty date gives 0 and an unreadable one -1, neither
    /// of which counts as a cooldown.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("soon", -1)]
    [InlineData("1970-01-02T00:00:00.900Z", 86_400)]
    [InlineData("1970-01-02T02:00:00+02:00", 86_400)]
    [InlineData("1970-01-02T00:00:00", 86_400)]
    public void A_cooldown_is_counted_in_UTC(string date, int expected)
    {
        var message = new ChatMessageServerData { coolDownDate = date }.Read();
        Assert.Equal((expected, expected > 0), (message.CooldownTimeStamp, message.HasCooldown));
    }

    [Fact]
    public void Dialogues_list_online_first_and_a_known_one_is_kept()
    {
        var model = new ChatModel();
        // The second "a" is online with the latest visit and would come first if it replaced the
        // known one. Instead c leads as the only one online, then b with visit 200 before a with
        // 100.
        foreach (var (id, isOnline, visit) in new[] { ("a", false, 100), ("b", false, 200), ("c", true, 50), ("a", true, 999) })
            model.UpdateDialog(new ChatDialog(Dialog(id), null) { IsOnline = isOnline, LastChatVisitTimeStamp = visit });
        Assert.Equal(["c", "b", "a"], model.Dialogs.Select(dialog => dialog.ID));
    }

    [Fact]
    public void A_dialogue_sums_itself_up_and_gains_one_level_at_a_time()
    {
        var bare = new ChatDialog(new(), null);
        Assert.Equal(("...", 1, ""), (bare.LastMessageText, bare.CurrentEpisodeNum, bare.Character.Name));

        var record = Dialog("Ada", Said("Look"), Media("Image", "roof.jpg"));
        (record.completedEpisodeIds, record.fillsCount) = (["1", "2", "3"], 2);
        var dialog = new ChatDialog(record, null);
        // From 2 full bars, 250 adds just one and leaves 50, giving 3 and 50 rather than 4. Three
        // completed episodes make the current one number 4.
        dialog.SetProgress(250);
        Assert.Equal(("Photo", 1, 4), (dialog.LastMessageText, dialog.UnpaidImagesCount, dialog.CurrentEpisodeNum));
        Assert.Equal((3, 50), (dialog.ProgressFillsCount, dialog.Progress));
    }

    [Fact]
    public void A_statistic_is_read_from_a_name_or_a_record()
    {
        // A bare string sets only the name, so its percent stays 0; both forms may be mixed in one
        // array.
        var read = JsonConvert.DeserializeObject<CharacterStatusServerData[]>(
            """["Wit", {"name":"Charm","percent":40}]""", new JsonCharacterStatusServerDataConverter())!;
        Assert.Equal([("Wit", 0), ("Charm", 40)], read.Select(status => (status.name, status.percent)));
    }
}
