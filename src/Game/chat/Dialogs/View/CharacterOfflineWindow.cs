using Vexa.Window.View;

namespace Vexa.Chat.View;

public sealed class CharacterOfflineWindowSettings : WindowSettings
{
    public string? Name { get; set; }

    /// <summary>There is nothing more to come, and the window does not promise it.</summary>
    public bool IsStoryOver { get; set; }

    public Action? OnClosePressed { get; set; }
    public Action? OnViewOtherProfilesPressed { get; set; }
}

/// <summary>Tells the player that the character has left the chat, for now or, at the end of the story, for good.</summary>
public sealed class CharacterOfflineWindow(Button close, Button viewOtherProfiles, Label nameText, Label description)
    : WindowView<CharacterOfflineWindowSettings>
{
    public const string ForNow = "There may be more to tell in a few minutes. Why not see who else is around?";
    public const string ForGood = "That's the end of your story together. Why not see who else is around?";

    private readonly Button _close = close, _viewOtherProfiles = viewOtherProfiles;
    private readonly Label _nameText = nameText, _description = description;

    public override void Show(CharacterOfflineWindowSettings settings)
    {
        _nameText.Text = settings.Name + " is offline";
        _description.Text = settings.IsStoryOver ? ForGood : ForNow;
        _close.SetAction(settings.OnClosePressed);
        _viewOtherProfiles.SetAction(settings.OnViewOtherProfilesPressed);
        base.Show(settings);
    }
}
