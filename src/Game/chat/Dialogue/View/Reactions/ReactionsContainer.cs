/*
 * Runs the reactions of one bubble. AddReaction fills the row from a template, and a tap on an
 * emoji closes the row and calls the owner back. The choice shows only when the owner then calls
 * SetSelectedReaction, which also sets _isEmojiSelected and so keeps the row shut from then on.
 */
using System.Globalization;
using Vexa.Chat.View;

/// <summary>The button under a character's bubble: it opens the row of reactions, and later shows the chosen one.</summary>
public sealed class ReactionsContainer(
    Template<Reaction> reactionTemplate, Button button, Label selectedEmoji, SceneObject defaultIcon, SceneObject options)
    : Component
{
    private readonly Template<Reaction> _reactionPrefab = reactionTemplate;
    private readonly Button _button = button;
    private readonly Label _selectedEmoji = selectedEmoji;
    private readonly SceneObject _defaultIcon = defaultIcon, _reactionsContainer = options;
    private bool _isEmojiSelected;

    public void SetActiveState(bool state) => SceneObject.SetActive(state);

    public void SetSelectionContainerState(bool state) => _reactionsContainer.SetActive(state);

    public void AddReaction(string emojiText, int price, Action? onClick)
    {
        var reaction = _reactionPrefab.Create(_reactionsContainer);
        reaction.EmotionText.Text = emojiText;
        reaction.Button.Clicked += () =>
        {
            SetSelectionContainerState(false);
            onClick?.Invoke();
        };
        // A free reaction stops here and keeps its price container as the template made it.
        if (price <= 0)
            return;
        reaction.PriceContainer.SetActive(true);
        reaction.Price.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    public void SetSelectedReaction(string emojiText)
    {
        SetActiveState(true);
        (_isEmojiSelected, _selectedEmoji.Text) = (true, emojiText);
        _defaultIcon.SetActive(false);
        SetSelectionContainerState(false);
    }

    /// <summary>
    /// This opens and doesn't toggle: before a choice each tap passes true, and after one each tap
    /// passes false.
    /// </summary>
    protected override void OnAlive() => _button.Clicked += () => SetSelectionContainerState(!_isEmojiSelected);
}
