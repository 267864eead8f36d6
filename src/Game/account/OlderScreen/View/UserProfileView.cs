/*
 * Shows a player's name, description, pictures and border colour, and forwards taps on the gender,
 * avatar and zodiac buttons to callbacks that the owner sets. Init fills the content and wires the
 * buttons; UpdateContent alone can refresh the content later without touching the buttons.
 */
namespace Pelva.RegistrationScreen;

/// <summary>The earlier profile view, which nothing opens. Only three of its buttons ever did anything.</summary>
public sealed class UserProfileView(
    Button write, Button button, Button gender, Button settings, Button edit, Button email, Button zodiac, Button avatar,
    Label name, Label description, RawImage avatarImage, RawImage zodiacImage, Image border) : Component
{
    private readonly Label description = description;

    public Action? WantChangeAvatar { get; set; }
    public Action? WantChangeGender { get; set; }
    public Action? WantChangeZodiac { get; set; }

    /// <summary>
    /// The work is done by the time it returns; the task is already completed.
    /// </summary>
    public Task Init(string playerName, Texture? avatarTexture, Texture? zodiacTexture, Color borderColor, string description)
    {
        UpdateContent(playerName, avatarTexture, zodiacTexture, borderColor, description);
        ButtonSetup();
        return Task.CompletedTask;
    }

    public void ButtonSetup()
    {
        foreach (var idle in new[] { write, button, settings, edit, email })
            idle.SetAction(null);
        // The lambdas read the property at the tap, so a callback set or replaced after
        // ButtonSetup still takes effect, and a null one does nothing.
        gender.SetAction(() => WantChangeGender?.Invoke());
        avatar.SetAction(() => WantChangeAvatar?.Invoke());
        zodiac.SetAction(() => WantChangeZodiac?.Invoke());
    }

    public void UpdateContent(
        string playerName, Texture? avatarTexture, Texture? zodiacTexture, Color borderColor, string description)
    {
        (avatarImage.Texture, zodiacImage.Texture, border.Color) = (avatarTexture, zodiacTexture, borderColor);
        (name.Text, this.description.Text) = (playerName, description);
    }
}
