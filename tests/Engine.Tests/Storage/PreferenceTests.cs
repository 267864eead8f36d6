/*
 * Checks that preferences outlive the host that wrote them and that an unreadable file is not
 * lost. Each test has its own temporary data folder, and the first one hands the same folder to
 * two hosts in turn to stand for a restart.
 */
namespace Engine.Tests.Storage;

public class PreferenceTests
{
    [Fact]
    public async Task Values_survive_a_restart_without_being_saved_by_hand()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        await HeadlessHost.Run(
            async host =>
            {
                App.Preferences.SetInt("count", 3);
                App.Preferences.SetFloat("volume", 0.5f);
                App.Preferences.SetString("name", "Zoë");
                App.Preferences.SetString("gone", "soon");
                App.Preferences.Delete("gone");
                await host.Frames(2);
            },
            options);

        await HeadlessHost.Run(
            _ =>
            {
                var store = App.Preferences;
                Assert.Equal((3, 0.5f, "Zoë"), (store.GetInt("count"), store.GetFloat("volume"), store.GetString("name")));
                // "name" holds a string, so asking for it as an integer gives the default of 7.
                Assert.Equal((false, 7), (store.HasKey("gone"), store.GetInt("name", 7)));
            },
            options);
    }

    /// <summary>
    /// The cases are an empty file, a cut-off object, an array in place of an object, and a key
    /// that occurs twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3")]
    [InlineData("[3]")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    public async Task A_damaged_file_is_set_aside(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], content);

        await HeadlessHost.Run(
            _ => Assert.False(App.Preferences.HasKey("count")), new HeadlessOptions { DataFolder = folder.Path });

        Assert.Equal(content, File.ReadAllText(folder["preferences.json.damaged"]));
    }
}
