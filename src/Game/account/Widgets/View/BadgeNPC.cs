namespace Pelva.RegistrationScreen;

/// <summary>One thing that a character likes or dislikes.</summary>
public sealed class BadgeNPC(Label emoji, Label descriptions) : Component
{
    private readonly Label emoji = emoji, descriptions = descriptions;

    public void Init(string? emoji, string? descriptions) =>
        (this.emoji.Text, this.descriptions.Text) = (emoji ?? "", descriptions ?? "");
}
