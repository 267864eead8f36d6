namespace Vexa.Chat.View;

/// <summary>The routine behind the chat's steps that wait for a frame's layout.</summary>
internal static class NextFrame
{
    public static IEnumerable<Wait> Then(Action action)
    {
        yield return Wait.NextFrame();
        action();
    }
}
