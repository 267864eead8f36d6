/*
 * Lists the player's chats as boards, or shows a text when there are none. SetDialogs rebuilds the
 * whole list on each call, and Fill binds a new board to its dialogue. Presses are passed on
 * through the callbacks in the settings, with the id that each one expects.
 */
using Vexa.Chat.Model;
using Vexa.Screen.View;

namespace Vexa.Chat.View;

/// <summary>The list of the player's conversations.</summary>
public sealed class DialogsScreen(
    Button userProfileButton, Template<CharacterDialogBoard> characterDialogBoardPrefab, LayoutRect content, Label emptyText)
    : ScreenView<DialogsScreenSettings>
{
    private readonly Button _userProfileButton = userProfileButton;
    private readonly Template<CharacterDialogBoard> _characterDialogBoardPrefab = characterDialogBoardPrefab;
    private readonly LayoutRect _content = content;
    private readonly Label _emptyText = emptyText;

    public override void Initialize(DialogsScreenSettings settings)
    {
        base.Initialize(settings);
        // The callback is looked up at the press, so one that is set on the settings later still
        // works, and a missing one does nothing.
        _userProfileButton.SetAction(() => settings.OnOpenUserProfile?.Invoke());
    }

    public void SetDialogs(IReadOnlyList<IChatDialog> dialogs)
    {
        _emptyText.SceneObject.SetActive(dialogs.Count == 0);
        // The old boards go first, so that a call replaces the list and does not extend it. The
        // new rows keep the order of the dialogues given.
        foreach (var board in _content.SceneObject.Children)
            board.Destroy();
        foreach (var dialog in dialogs)
            Fill(_characterDialogBoardPrefab.Create(_content.SceneObject), dialog);
    }

    protected override void OnAlive()
    {
        foreach (var rect in new[] { Rect, _content })
            (rect.Scale, rect.AnchoredPosition, rect.SizeDelta) = (Vector2.One, Vector2.Zero, Vector2.Zero);
    }

    private void Fill(CharacterDialogBoard board, IChatDialog dialog)
    {
        board.SetOnlineStatus(dialog.IsOnline);
        board.SetAvatarTextureURL(dialog.Character.AvatarURL);
        board.CharacterName = dialog.Character.Name;
        board.DescriptionText = dialog.LastMessageText;
        // The row passes the dialogue's id and the gallery button the character's. Both are
        // strings, so the compiler would not notice a mix-up.
        board.SetDialogButtonAction(() => Settings.OnStartChat?.Invoke(dialog.ID));
        board.SetGalleryButtonAction(() => Settings.OnCharacterGalleryClick?.Invoke(dialog.Character.ID));
    }
}
