using Vexa.Chat.View;

namespace Game.Tests.Endurance;

/// <summary>One step of an errand. It tells whether it could be made.</summary>
public sealed record Move(Func<StubbornPlayer, Task<bool>> Make)
{
    public static Move ScrollDown { get; } = new(async stubborn =>
    {
        await stubborn.Player.Pass(1);
        await stubborn.Player.Host.Pointer.Drag(HeadlessPointer.OnCanvas(0, -800), HeadlessPointer.OnCanvas(0, 200));
        return true;
    });

    /// <summary>A tap on a text, or on a control of that name.</summary>
    public static implicit operator Move(string words) => new(stubborn => stubborn.TryTap(() => StubbornPlayer.Called(words)));

    public static Move Optional(Move move) => new(async stubborn => await move.Make(stubborn) || true);

    public static Move TapFirst<T>() where T : Component =>
        new(stubborn => stubborn.TryTap(() => App.Scenes.FindAll<T>().Select(target => target.SceneObject)));

    public static Move Type(string text) => Call(player => player.Type(text));

    public static Move Call(Action<Player> action) => new(async stubborn =>
    {
        await stubborn.Player.Pass(2);
        action(stubborn.Player);
        return true;
    });

    /// <summary>Drags the conversation down, back to what came earlier, until the text is in view.</summary>
    public static Move ScrollBackTo(string text) => new(async stubborn =>
    {
        var player = stubborn.Player;
        for (var drags = 0; drags < 12 && !player.Sees(text); drags++)
        {
            await player.Host.Pointer.Drag(HeadlessPointer.OnCanvas(0, 200), HeadlessPointer.OnCanvas(0, -400));
            await player.Pass(1);
        }
        return player.Sees(text);
    });

    public static Move AnswerUntil(string text) => AnswerUntil(player => player.Sees(text));

    /// <summary>Gives free answers until the condition holds.</summary>
    public static Move AnswerUntil(Func<Player, bool> reached) => new(async stubborn =>
    {
        var player = stubborn.Player;
        while (await stubborn.Within(20, () => reached(player) || App.Scenes.Find<FreeAnswer>() is not null))
        {
            if (reached(player))
                return true;
            await TapFirst<FreeAnswer>().Make(stubborn);
            await player.Pass(1);
        }
        return false;
    });
}
