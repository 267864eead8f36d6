/*
 * Gives match tests a running UI shell, a scripted server and short ways to the objects they
 * check. Run builds the surroundings and passes a Matchmaker to the script; the script adds its
 * replies, calls Load to install conditions and then acts through Conditions. Match and Trigger
 * build the JSON shapes that the server would send. State and Banner are looked up anew at each
 * access, so they follow the game as it changes.
 */
using Newtonsoft.Json;
using Pelva;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.Condition.Model;
using Vexa.Match.Condition.View;

namespace Game.Tests.Cards;

/// <summary>The UI shell without a screen, so that every match is a banner, against a server that answers as scripted.</summary>
public sealed class Matchmaker(HeadlessHost host, FakeServer server)
{
    public const string DelayMatch = "characters/delay-match";

    public HeadlessHost Host => host;
    public FakeServer Server => server;
    public IMatchConditionsController Conditions => TestGame.Controller<IMatchConditionsController>();
    public MatchConditionState State => TestGame.Controller<IGameStateController>().MatchConditionState;
    /// <summary>
    /// While one banner fades another may already be open, so the last one found is taken as the
    /// current one.
    /// </summary>
    public MatchBannerWindow? Banner => App.Scenes.FindAll<MatchBannerWindow>().LastOrDefault();

    public static Task Run(Func<Matchmaker, Task> script) => Isolated.Run(async host =>
    {
        // The game-state routes have to be scripted before EnterShell, which starts the game
        // against this server. The server is disposed when the script ends.
        using var server = (await TestServerAccess.Connect()).On("GET", "game-state", 200).On("POST", "game-state", 201);
        await TestServerAccess.EnterShell(host);
        App.Scenes.Persistent.Add(new SceneObject("Input").With(new InputSwitch()));
        EventSystemManager.Init();
        await script(new Matchmaker(host, server));
    });

    public static FakeReply Match(string name, int status = 201) =>
        new(status, JsonConvert.SerializeObject(new { data = ChatRecords.Dialog(name) }));

    /// <summary>
    /// Minimum and maximum delay get the same value, which makes the firing time exact instead of
    /// random. Values 2, 2 become [{"value":2},{"value":2}], and their order matters because
    /// conditions compare by position.
    /// </summary>
    public static object Trigger(string type, int delay = 0, int rest = 0, params int[] values) => new
    {
        type,
        shortTimerMinSeconds = delay,
        shortTimerMaxSeconds = delay,
        longTimerSeconds = rest,
        triggerParameters = values.Select(value => new { value }),
    };

    /// <summary>Loads these conditions, at the second attempt.</summary>
    public async Task Load(params object[] triggers)
    {
        // The first reply is broken JSON, so every script that loads conditions also passes
        // through the retry; the count of two requests below confirms it.
        server.On("GET", "triggers", new FakeReply(200, "{"), new FakeReply(200, JsonConvert.SerializeObject(triggers)));
        Conditions.Preload();
        await Settle();
        Assert.Equal(2, server.RequestsTo("GET", "triggers").Count);
    }

    /// <summary>The host's clock stands still while a request is out, so this outlasts every answer.</summary>
    public Task Settle() => Wait.Seconds(0.3).AsTask();

    public int Posts(string path) => server.RequestsTo("POST", path).Count;
}
