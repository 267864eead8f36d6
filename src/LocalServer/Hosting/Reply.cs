namespace Pelva.LocalServer.Hosting;

/// <summary>The envelope that the game expects around the answer to a change.</summary>
internal static class Reply
{
    public static object With(object? data) => new { resultCode = 0, messages = Array.Empty<string>(), data };

    public static object Done => With(null);
}
