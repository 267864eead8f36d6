using Pelva.Outside;
using static SDL.SDL3;

namespace Desktop.StandIns;

/// <summary>Stands in for the share sheet by opening the folder that holds the file.</summary>
public sealed class ShareSheetStandIn : IShareSheet
{
    public void Share(string filePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath))!;
        if (!SDL_OpenURL(new Uri(folder).AbsoluteUri))
            Log.Error($"The folder {folder} could not be opened: {SDL_GetError()}");
    }
}
