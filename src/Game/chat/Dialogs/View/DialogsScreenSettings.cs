using Vexa.Screen.View;

namespace Vexa.Chat.View;

public sealed class DialogsScreenSettings : ScreenSettings
{
    /// <summary>Given the dialog's id.</summary>
    public Action<string>? OnStartChat { get; set; }

    /// <summary>Given the character's id.</summary>
    public Action<string>? OnCharacterGalleryClick { get; set; }

    public Action? OnOpenUserProfile { get; set; }
}
