/*
 * Runs the program from its arguments to its exit code. Main parses the options and either prints
 * the usage or calls Play, and turns the two expected kinds of exception into a message and a
 * code. Play takes the data folder's lock, starts the server and opens the window, then starts the
 * game inside the window's run.
 */
using Desktop.Launch;
using Desktop.StandIns;
using Desktop.Windowing;
using Pelva;

namespace Desktop;

/// <summary>The program: puts the game, its server and its services together in a window.</summary>
internal static class Program
{
    private const int Failed = 1, Misused = 2;

    [STAThread]
    private static int Main(string[] arguments)
    {
        NativeHeap.Tune();
        // Comes before parsing, since both the usage text and the complaint about a bad argument
        // are printed to that console.
        ParentConsole.Attach();
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options);
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\n{CommandLine.Usage}");
            return Misused;
        }
        catch (LaunchException failure)
        {
            // The message can carry the text of an inner exception with several lines, which are
            // joined here into one.
            Console.Error.WriteLine($"Pelva cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }

    // Disposal runs backwards, so the server outlives the game's last post and the lock outlives both.
    private static void Play(ProgramOptions options)
    {
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var server = new GameServer(options);
        using var host = new WindowHost(new WindowOptions("Pelva", options.DataFolder)
        {
            Icon = "brand/icon",
            Size = options.WindowSize,
            LaunchLink = options.LaunchLink,
            IsDebugBuild = options.IsDevelopment,
        });
        // If a signal came before this line, Register calls Quit at once, so it is not lost.
        // Declared last, the registration goes first, before the host that it calls.
        using var quitOnSignal = signals.Received.Register(host.Quit);

        host.Run(async () =>
        {
            // Shown before the await, because the local server may still be starting, and
            // destroyed only when the game's own start has finished.
            var splash = Splash.Show();
            var launch = new LaunchOptions(options.IsDevelopment, await server.Address);
            PelvaGame.Install(launch, DesktopServices.Create(launch));
            await PelvaGame.Start();
            splash.Destroy();
        });
    }
}
