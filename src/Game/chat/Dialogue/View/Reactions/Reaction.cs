/*
 * Exposes the pieces of one emoji button, which ReactionsContainer fills with text, price and
 * click handler after creating it.
 */
namespace Vexa.Chat.View;

/// <summary>One emoji to react with.</summary>
public sealed class Reaction(Label emotionText, Button button, SceneObject priceContainer, Label price) : Component
{
    public Label EmotionText => emotionText;
    public Button Button => button;
    public SceneObject PriceContainer => priceContainer;
    public Label Price => price;
}
