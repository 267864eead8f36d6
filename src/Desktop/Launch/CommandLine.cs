/*
 * Turns the argument words into one ProgramOptions, or throws a UsageException that names the
 * mistake. Parse takes the words from a queue and copies the options record with one change per
 * word; options that need a value take the next word through ValueOf. ServerAddress, Port and Size
 * then convert that text, the last two through Number, which answers null for whatever it refuses.
 * Program prints Usage for --help and after every mistake.
 */
using System.Globalization;

namespace Desktop.Launch;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    private const int ShortestSide = 90, LongestSide = 8192;

    public static string Usage => $"""
        Usage: {Command} [--help] [--dev] [--server URL] [--port N] [--data-dir DIR] [--size WxH] [LINK]

          --help, -h      print this and leave

          --dev           use the development configuration, and print the whole log
          --server URL    play against this server instead of starting the local one
          --port N        the local server's port; 0 takes any that is free
          --data-dir DIR  where progress is kept (default: Pelva in your application-data folder)
          --size WxH      the window's size, such as 540x960
          LINK            a deep link to launch the game with
        """;

    // Started by ./play, the process is dotnet's; from a package, it is the game's own executable.
    private static string Command => Path.GetFileNameWithoutExtension(Environment.ProcessPath) is { } name and not "dotnet"
        ? name
        : "./play";

    /// <exception cref="UsageException">An option is unknown, or its value is missing or unfit.</exception>
    public static ProgramOptions Parse(IEnumerable<string> arguments)
    {
        // A queue lets an option take its value out of the same sequence, so the loop never sees
        // that value as a word of its own.
        var rest = new Queue<string>(arguments);
        var options = new ProgramOptions();
        while (rest.TryDequeue(out var word))
        {
            // The order of the cases matters: an unknown word with a dash is refused before it can
            // pass for a link. A repeated option overwrites the earlier one, but a second link
            // falls through to the last case.
            options = word switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--dev" => options with { IsDevelopment = true },
                "--server" => options with { Server = ServerAddress(ValueOf(word)) },
                "--port" => options with { Port = Port(ValueOf(word)) },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(word)) },
                "--size" => options with { WindowSize = Size(ValueOf(word)) },
                ['-', ..] => throw new UsageException($"Unknown option: {word}"),
                _ when options.LaunchLink is null && word.Contains(':') => options with { LaunchLink = word },
                _ => throw new UsageException($"Unexpected argument: {word}"),
            };
        }
        // Checked after the loop, so that the two options clash in whichever order they come.
        return options is { Server: not null, Port: not null }
            ? throw new UsageException("--port is for the local server, which --server leaves out.")
            : options;

        // A value that starts with two dashes counts as the next option, so "--server --dev" is
        // reported as a missing value. A single dash passes: "--port -1" gets as far as Number,
        // which refuses the sign.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new UsageException($"{option} needs a value.");
    }

    private static Uri ServerAddress(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? address
            : throw new UsageException($"--server needs an http or https address, not {text}.");

    private static int Port(string text) =>
        Number(text, 0, ushort.MaxValue) ?? throw new UsageException($"--port needs a number up to 65535, not {text}.");

    /// <summary>
    /// "540x960" splits into two numbers and fits. "540x" leaves an empty side, which becomes null,
    /// and "1x2x3" has three parts; neither matches the pattern.
    /// </summary>
    private static (int, int) Size(string text) =>
        text.Split('x').Select(side => Number(side, ShortestSide, LongestSide)).ToArray() is [{ } width, { } height]
            ? (width, height)
            : throw new UsageException($"--size needs WxH, each from {ShortestSide} to {LongestSide}, not {text}.");

    /// <summary>
    /// NumberStyles.None admits digits only, so signs, spaces and separators give null, as does a
    /// number too large for an int. Both bounds are included.
    /// </summary>
    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : null;
}
