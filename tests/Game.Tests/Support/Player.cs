using System.Globalization;
using System.Runtime.CompilerServices;
using Pelva.Enums.DailyBonus;
using Pelva.Scenes;
using SceneManagement;
using Vexa.DailyBonus;
using Vexa.Ui.View;

namespace Game.Tests.Support;

/// <summary>Plays one run of a <see cref="Journey"/> as a person would: by reading the screen, tapping and typing.</summary>
public sealed class Player(HeadlessHost host, JourneyServer server)
{
    /// <summary>For dragging, single keys, the log, opened links and screenshots.</summary>
    public HeadlessHost Host => host;

    public JourneyServer Server => server;

    /// <summary>The server's side of the account that the game is using.</summary>
    public ServerAccount Account => server.Account(Pelva.Experimental.Networking.Server.ServerSettings.Token);

    /// <summary>The number on the crystal counter.</summary>
    public int ShownCrystals => int.Parse(
        App.Scenes.Find<UiTopButton>(includeInactive: true)!.SceneObject.FindAllBelow<Label>(includeInactive: true)[0].PlainText,
        NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    public bool Sees(string text) => host.Text.Shows(text);

    /// <summary>How many lines of the log contain the text.</summary>
    public int Logged(string text) => host.Log.Count(line => line.Message.Contains(text, StringComparison.Ordinal));

    public Task<Label> WaitFor(string text, double seconds = 60) => host.Text.WaitFor(text, seconds);

    public Task WaitUntilGone(string text, double seconds = 60) => host.Until(() => !Sees(text), seconds, $"\"{text}\" to go");

    /// <summary>Waits for an active component, such as a window or a screen, and gives the newest.</summary>
    public async Task<T> WaitFor<T>(double seconds = 60) where T : class
    {
        await host.Until(() => App.Scenes.Find<T>() is not null, seconds, typeof(T).Name);
        return App.Scenes.FindAll<T>()[^1];
    }

    public Task Until(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        host.Until(condition, seconds, what);

    /// <summary>Waits until the loader has gone from over the main scene.</summary>
    public Task ReachMainScene() => host.Until(
        () => App.Scenes.Find<MainSceneController>() is { IsInitialized: true }
            && SceneManager.GetSceneByType(SceneType.LoaderScene) is null,
        what: "the main scene");

    /// <summary>Waits for the main scene, and closes the bonus calendar unclaimed if that opens before the deck.</summary>
    public async Task ReachDeck()
    {
        await ReachMainScene();
        var dailyBonus = TestGame.Controller<IDailyBonusController>();
        await host.Until(() => dailyBonus.DailyBonusStatus != DailyBonusStatus.NotInitialized);
        if (!dailyBonus.IsScreenActive)
            return;
        await TapNamed("CloseCalendar");
        await WaitUntilGone("Daily bonus");
    }

    /// <summary>Waits until the text is on something that can be tapped, and taps it.</summary>
    public Task Tap(string text, double seconds = 60) => host.Text.Tap(text, seconds);

    /// <summary>Taps a button that ends the game, and waits for the end.</summary>
    public async Task TapToQuit(string text)
    {
        // No frame follows the quit, so the tap itself may never complete.
        var tap = Tap(text);
        while (!App.Lifecycle.HasQuit)
        {
            if (tap.IsFaulted)
                await tap;
            await Task.Yield();
        }
    }

    /// <summary>Taps a control without a text, by its object's name. An icon button is named after its icon.</summary>
    public Task TapNamed(string name, double seconds = 60) => TapFirst(
        () => App.Scenes.FindAll<IPointerHandler>().OfType<Component>().Select(handler => handler.SceneObject)
            .Where(target => target.Name == name),
        seconds, $"the object \"{name}\" to tap");

    public Task Tap(SceneObject target, double seconds = 60) => TapFirst(() => [target], seconds, $"{target} to tap");

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => host.Keyboard.Type(text);

    /// <summary>Goes through the registration wizard the shortest way, from its intro to collecting the reward.</summary>
    public async Task Register(string name = "Sam")
    {
        await Tap("Skip");
        await WaitFor("stage 1/7");
        Type(name);
        await Tap("Confirm");
        await TapNamed("avatars/fox");
        string[] taps = ["Confirm", "Leo", "Confirm", "Yoga", "Confirm (1/3)", "Queer", "Confirm", "Women", "Confirm"];
        foreach (var text in taps.Concat(["That's me", "Collect"]))
            await Tap(text);
    }

    /// <summary>Lets game time pass, frame by frame.</summary>
    public async Task Pass(double seconds) => await Wait.Seconds(seconds);

    /// <summary>Moves the game's and the server's clock at once, as if the machine had slept.</summary>
    public Task Skip(TimeSpan time)
    {
        host.Clock.Advance(time);
        return host.Frames(2);
    }

    private async Task TapFirst(Func<IEnumerable<SceneObject>> candidates, double seconds, string what)
    {
        Vector2? point = null;
        await host.Until(IsAtRest, seconds, what);
        await host.Pointer.Tap(point!.Value);

        bool IsAtRest()
        {
            var previous = point;
            point = candidates().FirstOrDefault(TakesTap) is { } target ? HeadlessPointer.CenterOf(target) : null;
            return (point - previous)?.Length() < 1;
        }
    }

    public static bool TakesTap(SceneObject target) =>
        App.Pointer.ObjectAt(HeadlessPointer.CenterOf(target))?.FindAbove<IPointerHandler>()
            is Component handler and not Control { IsOperable: false }
        && (handler.SceneObject.IsWithin(target) || target.FindAbove<IPointerHandler>() == handler);
}
