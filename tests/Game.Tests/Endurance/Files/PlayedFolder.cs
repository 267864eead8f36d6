using Pelva;
using Pelva.Enums;
using Vexa.Core.Net;

namespace Game.Tests.Endurance;

/// <summary>
/// A data folder with every file that the game keeps, after a run with both logs on: a registration, a sign-in, a swipe
/// and a chat with photos and a voice message.
/// </summary>
public sealed class PlayedFolder : IAsyncLifetime
{
    private Dictionary<string, byte[]> _files = [];

    public Journey Journey { get; private set; } = null!;

    /// <summary>The token of the first start, and the one that signing in replaced it with.</summary>
    public List<string> Tokens { get; } = [];

    public ServerAccount Account => Journey.Server.Account(Tokens[^1]);
    public string UserId { get; private set; } = "";
    public int Crystals { get; private set; }

    /// <summary>As the run left them, by their path within the folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => _files;

    public async Task InitializeAsync()
    {
        Journey = await Journey.Begin(JourneySetup.FirstStart with { IsDevelopment = true });
        var tokens = Tokens;
        await Journey.Launch(player => Play(player, tokens));
        (UserId, Crystals) = ((string)Account.Me["_id"]!, Account.Crystals);
        await Journey.Server.Stop();
        _files = Read();
    }

    public async Task DisposeAsync() => await Journey.DisposeAsync();

    public Dictionary<string, byte[]> Read() => Directory.GetFiles(Journey.DataFolder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(Journey.DataFolder, path).Replace('\\', '/'), File.ReadAllBytes);

    /// <summary>Stops the server and puts the folder back as the run left it, but for the files given.</summary>
    public async Task RestoreWith(Dictionary<string, byte[]> changed)
    {
        await Journey.Server.Stop();
        Directory.Delete(Journey.DataFolder, recursive: true);
        foreach (var (name, content) in _files)
        {
            var path = Path.Combine(Journey.DataFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, changed.GetValueOrDefault(name, content));
        }
    }

    /// <summary>From any tab, opens the chat and plays its voice message.</summary>
    public static async Task Listen(Player player)
    {
        await player.Tap("Dialogs");
        await player.Tap("Marisol");
        await player.TapNamed("play");
        await player.Until(() => App.Scenes.FindAll<AudioSource>().Exists(source => source.Clip is not null));
    }

    private static async Task Play(Player player, List<string> tokens)
    {
        NetLogger.Enabled = true;
        await player.Tap("I agree");
        await player.Tap("I'm new here");
        await player.Register();
        await player.ReachDeck();
        tokens.Add(player.Account.Token);

        var linking = AuthorizationManager.Instance.SwitchSocialTo(SignInNetwork.Google, _ => { });
        await player.WaitFor("Account name");
        player.Type("sam");
        await player.Tap("Sign in");
        await linking;
        tokens.Add(player.Account.Token);

        await player.Host.SwipeRight();
        var voice = player.Account.ChatUntilLocked("sound");
        player.Account.Post($"characters-media/marisol/{voice["_id"]}", new { type = "sound" });
        await Listen(player);
    }
}
