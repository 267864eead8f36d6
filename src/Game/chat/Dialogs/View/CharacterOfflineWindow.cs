using Vexa.Window.View;

namespace Vexa.Chat.View;

public sealed class CharacterOfflineWindowSettings : WindowSettings
{
    public string? Name { get; set; }
    public Action? OnClosePressed { get; set; }
    public Action? OnViewOtherProfilesPressed { get; set; }
}

/// <summary>Tells the player that the character has left the chat for now.</summary>
public sealed class CharacterOfflineWindow(Button close, Button viewOtherProfiles, Label nameText)
    : WindowView<CharacterOfflineWindowSettings>
{
    private readonly Button _close = close, _viewOtherProfiles = viewOtherProfiles;
    private readonly Label _nameText = nameText;

    public override void Show(CharacterOfflineWindowSettings settings)
    {
        _nameText.Text = settings.Name + " is offline";
        _close.SetAction(settings.OnClosePressed);
        _viewOtherProfiles.SetAction(settings.OnViewOtherProfilesPressed);
        base.Show(settings);
    }
}
