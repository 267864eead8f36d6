namespace Game.Tests.Endurance;

/// <summary>A player who expects things to go wrong: what does not come in time, they back out of and try again.</summary>
public sealed class StubbornPlayer(Player player)
{
    private const double Glance = 0.2, Patience = 15;
    private static readonly string[] WaysOut = ["Try again", "Collect", "No", "close", "back"];

    public Player Player => player;

    public string Screen => "The screen shows: " + string.Join(" | ", player.Host.Text.Labels.Select(label => label.PlainText));

    public static IEnumerable<SceneObject> Called(string words) =>
        App.Scenes.FindAll<Label>().Where(label => label.PlainText == words).Cast<Component>()
            .Concat(App.Scenes.FindAll<IPointerHandler>().OfType<Component>().Where(control => control.SceneObject.Name == words))
            .Select(target => target.SceneObject);

    /// <summary>Whether the condition comes true within that much game time.</summary>
    public async Task<bool> Within(double seconds, Func<bool> condition)
    {
        for (var waited = 0.0; !condition(); waited += Glance)
        {
            if (waited >= seconds)
                return false;
            await player.Pass(Glance);
        }
        return true;
    }

    public async Task<bool> TryTap(Func<IEnumerable<SceneObject>> candidates, double seconds = Patience)
    {
        Vector2? point = null;
        if (!await Within(seconds, IsAtRest))
            return false;
        await player.Host.Pointer.Tap(point!.Value);
        return true;

        bool IsAtRest()
        {
            var previous = point;
            point = candidates().FirstOrDefault(Player.TakesTap) is { } target ? HeadlessPointer.CenterOf(target) : null;
            return (point - previous)?.Length() < 1;
        }
    }

    /// <summary>Makes the moves, up to the first that cannot be made.</summary>
    public async Task Attempt(IEnumerable<Move> moves)
    {
        foreach (var move in moves)
        {
            if (!await move.Make(this))
                return;
        }
    }

    /// <summary>Leaves window after window, for as long as one offers a way out.</summary>
    public async Task BackOut(params string[] otherWaysOut)
    {
        for (var windows = 0; windows < 10; windows++)
        {
            if (!await TryTap(() => WaysOut.Concat(otherWaysOut).SelectMany(Called), seconds: 4))
                return;
        }
        Assert.Fail("There is no way out. " + Screen);
    }
}
