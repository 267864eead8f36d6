/*
 * Builds the photo and voice bubbles and unlocks them in place after a purchase. CharacterPhoto
 * and CharacterVoice make a bubble, dress it according to IsLocked and send purchase taps out
 * through Settings; UnblurImage and UnlockAudio later find the same bubble by its message id and
 * open it. Each photo is also registered with the photo viewer under that id. The voice bubbles
 * share _playAudio, so starting one clip stops the one before.
 */
using Vexa.Character.View.Gallery;
using Vexa.Chat.Model;
using Vexa.Core.Audio;

namespace Vexa.Chat.View;

public sealed partial class ChatWindow
{
    public const int MessageImageWidth = 645, MessageImageHeight = 615;

    /// <summary>
    /// Only StopPlayingAudio clears this, so it can still hold a clip that has ended by itself.
    /// </summary>
    private AudioData? _playAudio;

    public required Template<CharacterImageMessage> CharacterImageMessagePrefab { private get; init; }
    public required Template<CharacterAudioMessage> CharacterAudioMessagePrefab { private get; init; }

    public void UnblurImage(IChatMessage message)
    {
        // The viewer comes before the lookup, so its page is unblurred even when the chain has no
        // photo bubble for this id.
        _photoViewer.UnBlurImage(message.ID);
        if (_messagesContainer.Find(message.ID) is not CharacterImageMessage view)
            return;
        FetchPhoto(message, photo =>
        {
            view.SetUnbluredContentImage(photo);
            view.HideUnblurMenu();
            view.StopTimer();
        });
    }

    public void UnlockAudio(IChatMessage message) =>
        (_messagesContainer.Find(message.ID) as CharacterAudioMessage)?.SetLockState(false);

    private CharacterImageMessage CharacterPhoto(IChatMessage message)
    {
        var view = CharacterBubble(CharacterImageMessagePrefab, message);
        FetchPhoto(message, photo =>
        {
            // Asked when the texture arrives, not when the bubble is made, so the answer is the
            // one that holds by then.
            if (!IsLocked(message))
            {
                view.SetUnbluredContentImage(photo);
                return;
            }

            view.SetBluredContentImage(photo);
            view.DisplayUnblurMenu(message.Price, () => Settings.UnblurImageClickAction?.Invoke(message.ID));
        });
        // CooldownTimeStamp counts seconds from the Unix epoch in UTC, so 3600 means one hour
        // after it.
        _photoViewer.AddImage(new MediaDataStruct(
            message.ID, message.Content, message.Price, IsPaid: !IsLocked(message), message.HasCooldown,
            DateTime.UnixEpoch.AddSeconds(message.CooldownTimeStamp)));
        view.SetImageClick(() =>
        {
            // Looked up at the tap, since the pages move up when a photo is withdrawn.
            if (_photoViewer.IndexOf(message.ID) is >= 0 and var page)
                _photoViewer.OpenImage(page);
        });
        return view;
    }

    private void FetchPhoto(IChatMessage message, Action<Texture> show) =>
        Fetch(message.Content, (MessageImageWidth, MessageImageHeight), show).Forget();

    private CharacterAudioMessage CharacterVoice(IChatMessage message)
    {
        var view = CharacterBubble(CharacterAudioMessagePrefab, message);
        view.SetLockState(IsLocked(message));
        if (IsLocked(message))
        {
            view.SetPurchaseClickAction(() => Settings.PurchaseAudioClickAction?.Invoke(message.ID));
            view.SetPurchasePrice(message.Price);
        }

        var clip = new AudioData(message.Content) { OnLoaded = () => view.SetLoadedState(true) };
        clip.OnPlay = () => view.PlayPlaybackAnimation(clip.Time);
        clip.OnStop = view.StopPlaybackAnimation;
        view.SetClickAction(() =>
        {
            if (clip.IsPlaying)
                StopPlayingAudio();
            else
                PlayAudio(clip, view).Forget();
        });
        return view;
    }

    private async Task PlayAudio(AudioData clip, CharacterAudioMessage view)
    {
        view.SetLoadedState(false);
        // This must come before the assignment below, since it stops and forgets whatever
        // _playAudio holds; the other way round it would drop the new clip.
        StopPlayingAudio();
        _playAudio = clip;
        try
        {
            await Core.Core.Audio.PlayEffectFromUrl(clip);
        }
        catch (IOException failure)
        {
            // The play button comes back, for another try.
            Log.Warning(failure.Message);
            view.SetLoadedState(true);
        }
    }

    private void StopPlayingAudio()
    {
        if (_playAudio is not null)
            Core.Core.Audio.StopEffect(_playAudio);
        _playAudio = null;
    }
}
