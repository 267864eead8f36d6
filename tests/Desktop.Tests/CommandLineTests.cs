/*
 * Checks how CommandLine.Parse turns arguments into ProgramOptions: a full set of options, the
 * default data folder, and mistakes that must end in a UsageException. The lines are split at
 * single spaces, so no argument here can hold one.
 */
using Desktop.Launch;

namespace Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Options_come_in_any_order_and_addresses_and_folders_are_completed()
    {
        var options = CommandLine.Parse(
            "--size 400x700 pelva://chat --server https://host.test/api --data-dir saves --dev".Split(' '));

        // The whole result is compared at once. The server gains a final slash, without which
        // relative addresses would replace api instead of going below it.
        Assert.Equal(
            new ProgramOptions
            {
                IsDevelopment = true,
                Server = new Uri("https://host.test/api/"),
                DataFolder = Path.Combine(Environment.CurrentDirectory, "saves"),
                WindowSize = (400, 700),
                LaunchLink = "pelva://chat",
            },
            options);
    }

    [Fact]
    public void Without_a_folder_progress_stays_where_earlier_builds_kept_it()
    {
        // An empty variable counts as unset.
        var share = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } data
            ? data
            : Path.Combine(Environment.GetEnvironmentVariable("HOME")!, ".local", "share");
        Assert.Equal(Path.Combine(share, "Pelva"), CommandLine.Parse([]).DataFolder);
    }

    /// <summary>
    /// Among the limits tried are 65536, one above the highest port, and a size with no width.
    /// </summary>
    [Theory]
    [InlineData("--port")]
    [InlineData("--port 65536")]
    [InlineData("--port -1")]
    [InlineData("--data-dir --dev")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--server localhost:80")]
    [InlineData("--server http://host.test --port 80")]
    [InlineData("dev")]
    [InlineData("pelva://one pelva://two")]
    public void A_mistake_is_refused(string line) => Assert.Throws<UsageException>(() => CommandLine.Parse(line.Split(' ')));
}
