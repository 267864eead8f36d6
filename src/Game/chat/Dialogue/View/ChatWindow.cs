/*
 * Passes each call on to the widget that owns that part of the chat screen, and reports taps
 * through the callbacks in Settings. Show connects the viewer and the close button; SetDialog then
 * fills the header for one character and starts the avatar download. Avatar images that ask before
 * the texture is there wait on a delegate and are filled when it comes. Avatars and message photos
 * both load through Fetch, which drops results that come too late.
 */
using Vexa.Character.View.Gallery;
using Vexa.Chat.Model;
using Vexa.Utils.MultimediaCache;
using Vexa.Window.View;

namespace Vexa.Chat.View;

/// <summary>The conversation with one character. It shows what it is told to, and decides nothing about the dialogue.</summary>
public sealed partial class ChatWindow(
    ChatHeader header, ScrollView scroll, MessageChain messages, CharacterTypingMessage characterTyping,
    PlayerTypingMessage playerTyping, AnswersContainer answers, PhotoViewer photoViewer) : WindowView<ChatWindowSettings>
{
    public static readonly (int Width, int Height) CharacterAvatarResolution = (128, 128);

    private readonly ChatHeader _header = header;
    private readonly ScrollView _scrollRect = scroll;
    private readonly MessageChain _messagesContainer = messages;
    private readonly CharacterTypingMessage _characterTypingMessage = characterTyping;
    private readonly PlayerTypingMessage _playerTypingMessage = playerTyping;
    private readonly AnswersContainer _answersContainer = answers;
    private readonly PhotoViewer _photoViewer = photoViewer;
    private Texture? _characterAvatarTexture;
    /// <summary>
    /// Holds one handler for each image that asked before an avatar had loaded. Handlers stay on
    /// after the first texture, so the next SetDialog reaches the same images.
    /// </summary>
    private Action<Texture?>? _characterAvatarTextureLoaded;

    public override void Show(ChatWindowSettings settings)
    {
        base.Show(settings);
        _photoViewer.Initialize(settings.UnblurImageClickAction);
        _header.CloseButton.SetAction(settings.CloseChatClickAction);
    }

    public void SetDialog(IChatDialog dialog)
    {
        var character = dialog.Character;
        _header.SetName(character.Name);
        SetOnlineStatus(dialog.IsOnline);
        UpdateProgress(dialog.Progress);
        _header.GalleryButton.SetAction(() => Settings.GalleryClickAction?.Invoke(character.ID));
        _header.AvatarButton.SetAction(() => Settings.AvatarClickAction?.Invoke(character.ID));
        // The images register before Fetch starts: if the texture is returned at once, the
        // callback runs inside this call and must find them waiting.
        ShowAvatarIn(_header.Avatar);
        ShowAvatarIn(_characterTypingMessage.Avatar);
        Fetch(character.AvatarURL, CharacterAvatarResolution, avatar =>
        {
            _characterAvatarTexture = avatar;
            _characterAvatarTextureLoaded?.Invoke(avatar);
        }).Forget();
    }

    public void SetOnlineStatus(bool isOnline) => _header.SetOnlineStatus(isOnline);

    public void UpdateProgress(int value) => _header.UpdateProgress(value);

    public void ShowAnswers(IReadOnlyList<IChatMessage> answers)
    {
        if (answers.Count == 0)
            return;
        foreach (var answer in answers)
        {
            // A price of 5 gives a paid item, while 0 or less gives a free one without a price.
            if (answer.Price > 0)
                _answersContainer.DisplayPaidAnswerItem(answer.Content, answer.Price, Select);
            else
                _answersContainer.DisplayFreeAnswerItem(answer.Content, Select);

            // Captures this round's answer, so each item reports its own id.
            void Select() => Settings.SelectAnswer?.Invoke(answer.ID);
        }

        _answersContainer.PlayResizeAnimation(ScrollToNewest);
    }

    public void HideAnswers() => _answersContainer.ClearAndDisplayEmptyItem(ScrollToNewest);

    public void ShowDancingDots(bool isPlayer) =>
        _messagesContainer.ShowTyping(isPlayer ? _playerTypingMessage : _characterTypingMessage);

    public void HideDancingDots() => _messagesContainer.HideTyping();

    /// <summary>
    /// The clip is played by the shared audio service and not by the window, so the window has to
    /// stop it.
    /// </summary>
    protected override void OnDestroyed() => StopPlayingAudio();

    /// <summary>
    /// Waits a frame so that the new size is laid out first; position 0 is the end where the newest
    /// message stands.
    /// </summary>
    private void ScrollToNewest() => _answersContainer.ExecuteAtNextFrame(() => _scrollRect.NormalizedPosition = 0);

    private void ShowAvatarIn(RawImage image)
    {
        if (_characterAvatarTexture is null)
            _characterAvatarTextureLoaded += avatar => image.Texture = avatar;
        else
            image.Texture = _characterAvatarTexture;
    }

    private async Task Fetch(string url, (int Width, int Height) resolution, Action<Texture> show)
    {
        // An empty address loads nothing, and a null texture is dropped without a message. IsAlive
        // is read after the await because the window can be destroyed during the download, and
        // show would then touch dead widgets.
        if (url != "" && await MultimediaLoader.FetchTextureAsync(url, resolution) is { } texture && IsAlive)
            show(texture);
    }
}
