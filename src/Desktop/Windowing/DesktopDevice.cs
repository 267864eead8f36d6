using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The computer that the window is on.</summary>
public sealed class DesktopDevice : IDevice
{
    public string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    /// <summary>The local server is in reach even with no network at all; a remote one that is not fails its requests.</summary>
    public NetworkRoute Network => NetworkRoute.Local;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// The escaped form of a web or mail link, and null for anything else. Links come from servers, and the system would
    /// as readily open a file or start a program.
    /// </summary>
    public static string? SafeLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link.AbsoluteUri
            : null;

    public void OpenLink(string url)
    {
        if (SafeLink(url) is not { } link)
            Log.Warning("A link was not opened, because it is neither a web nor a mail link.");
        else if (!SDL_OpenURL(link))
            Log.Error($"A link could not be opened: {SDL_GetError()}");
    }
}
