/*
 * Checks how single data records are read from JSON and what their computed properties return. The
 * mixed list form goes through both SimpleJson and JsonConvert, which must agree; the other tests
 * need one reader or none.
 */
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Game.Tests.ServerAccess;

public class WireModelTests
{
    [Fact]
    public void Specifications_and_statuses_are_read_as_names_and_as_objects_by_both_readers()
    {
        // A bare string becomes an entry with that name and level 0. IsError is true in the text
        // but expected false, so the wire must not be able to set it.
        const string Json = """{"IsError":true,"specifications":["Kind",{"name":"Bold","level":2}]}""";

        Assert.All([SimpleJson.Read<NpcInfo>(Json), JsonConvert.DeserializeObject<NpcInfo>(Json)], npc => Assert.True(
            npc is { IsError: false, specifications: [{ name: "Kind", level: 0 }, { name: "Bold", level: 2 }] }));

        var player = Json.Replace("specifications", "statuses");
        Assert.All([SimpleJson.Read<UserServerInfo>(player), JsonConvert.DeserializeObject<UserServerInfo>(player)], user =>
            Assert.True(user is { statuses: [{ name: "Kind", level: 0 }, { name: "Bold", level: 2 }] }));
    }

    [Fact]
    public void Only_priced_images_that_are_still_locked_count_as_unpaid()
    {
        // Only the first message counts: the second has no price, the third is paid and the fourth
        // is no image. A dialog without messages gives 0.
        var dialog = SimpleJson.Read<DialogInfo>("""
            {"messages":[{"msgType":"Image","price":5},{"msgType":"Image"},{"msgType":"Image","price":5,"isPaid":true},
                         {"msgType":"Sound","price":5}]}
            """)!;

        Assert.Equal((1, 0), (dialog.UnpaidImagesCount, new DialogInfo().UnpaidImagesCount));
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void An_unreadable_undo_date_is_the_largest_date(string text) =>
        Assert.Equal(DateTime.MaxValue, new TimeMachineInfo { nextUndoDate = text }.NextDate);
}
