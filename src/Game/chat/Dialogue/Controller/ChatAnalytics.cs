/*
 * Turns what happens in a chat into analytics events and sends them through AdjustManager. The
 * public methods each stand for one happening and mostly go through Chat, Window and Spend, which
 * add the user's id and defaults for unused fields. Crystals spent are reported as an event of
 * their own, beside the chat event. Chat describes the open chat unless it is given a dialogue,
 * whose character and episode it then uses.
 */
using System.Globalization;
using Pelva.AnalyticsSpace;
using Vexa.Chat.Model;
using Vexa.Game.State.Controller;
using static Pelva.Enums.A7s;

namespace Vexa.Chat.Controller;

/// <summary>The chat's analytics events. Each is about the chat that is open.</summary>
internal sealed class ChatAnalytics(IGameStateController gameState, IChatController chat)
{
    public void ContactClicked() => Window("contact_list", "clicked_profile", source: chat.CurrentCharacter);

    public void ChatStarted() => Chat("chat_start");

    public void WentOffline() => Chat("chat_offline");

    /// <summary>
    /// Must be called while the chat is still selected, since the character and the episode are
    /// read from the controller at this moment. CloseChatWindow therefore calls it before it clears
    /// the selection.
    /// </summary>
    public void ChatLeft()
    {
        Chat("chat_leave");
        Window("chat_screen", "close");
    }

    /// <summary>
    /// Only sounds and images are reported; other types send nothing. A sound is identified by its
    /// own id, an image by its episode id.
    /// </summary>
    public void MessageShown(IChatMessage message)
    {
        if (message.Type == ChatMessageType.Sound)
            Chat("audio_added", price: message.Price, pictureUrl: message.Content, contentId: message.ID);
        else if (message.Type == ChatMessageType.Image)
            Chat("photo_added", photoId: message.MessageEpisodeId, price: message.Price);
    }

    public void AnswerChosen(IChatMessage answer, int position)
    {
        // A free answer sends no spending event, but message_sent goes out in either case, with a
        // price of 0.
        if (answer.Price > 0)
            Spend(answer.Price, ResSourceGroups.ChatMessages, ResSourceNames.PaidAnswer);
        // The elapsed time travels in the source field. The invariant culture keeps the decimal
        // point the same on each device: 12.5, not 12,5.
        var secondsSinceStart = ((float)App.Time.RealElapsed).ToString(CultureInfo.InvariantCulture);
        Chat("message_sent", price: answer.Price, phraseId: answer.ID, selectedId: position, source: secondsSinceStart);
    }

    /// <summary>
    /// Reports only the spending, when the reaction is chosen; ReactionStored sends the chat event.
    /// A free reaction sends neither.
    /// </summary>
    public void ReactionChosen(IChatReaction option)
    {
        if (option.Price > 0)
            Spend(option.Price, ResSourceGroups.ChatMessages, ResSourceNames.PaidEmoji);
    }

    // A purchase is reported about the dialogue it was made in, whose chat may have been left before the answer came.
    public void ReactionStored(IChatMessage message, IChatReaction option, IChatDialog about)
    {
        if (option.Price > 0)
            Chat("emojo_sent", price: option.Price, phraseId: message.MessageEpisodeId, emojoId: option.ID, about: about);
    }

    public void PhotoUnlocked(IChatMessage photo, IChatDialog about)
    {
        // The cooldown shows up in both events: as the name of what was bought in the spending
        // event, and as state 1 or 0 in the chat event.
        var kind = photo.HasCooldown ? ResSourceNames.WithCooldown : ResSourceNames.Ordinary;
        Spend(photo.Price, ResSourceGroups.PhotoUnBlur, kind);
        Chat(
            "photo_unblur", photoId: photo.ID, price: photo.Price, state: photo.HasCooldown ? "1" : "0",
            pictureUrl: photo.Content, source: "chat", about: about);
    }

    /// <summary>
    /// Both events carry the voice message's price. Unlike for photos, the state is fixed at 1 and
    /// a cooldown makes no difference.
    /// </summary>
    public void VoiceUnlocked(IChatMessage voice, IChatDialog about)
    {
        Chat(
            "audio_pay", price: voice.Price, state: "1", pictureUrl: voice.Content, source: "chat", contentId: voice.ID,
            about: about);
        Spend(voice.Price, ResSourceGroups.AudioPlay, ResSourceNames.Chat);
    }

    // About its own dialogue, since a level reached in a chat that was left is announced only later.
    public void LevelledUp(IChatDialog dialog) =>
        Chat("profile_levelup", profileLevel: dialog.ProgressFillsCount, about: dialog);

    /// <summary>
    /// Builds its event directly, because Spend covers only crystals going out. The dialogue's
    /// progress is sent along as culture-independent text.
    /// </summary>
    public void RewardCollected(IChatDialog dialog, int reward) => AdjustManager.trackEvent(AdjustEvents.ItemEarn(
        gameState.UserId, ResGroups.Currency, ResTypes.Diamond, reward, ResSourceGroups.LevelUp,
        dialog.Progress.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The currency is the same for each purchase, so callers give only the price and what it was
    /// spent on.
    /// </summary>
    private void Spend(int price, string sourceGroup, string sourceName) => AdjustManager.trackEvent(
        AdjustEvents.ItemSpend(gameState.UserId, ResGroups.Currency, ResTypes.Diamond, price, sourceGroup, sourceName));

    private void Window(string name, string action, string source = "") =>
        AdjustManager.trackEvent(AdjustEvents.Window(gameState.UserId, name, action, source, "", 0, ""));

    /// <summary>
    /// Callers name just the fields that their event has, and the others go out as empty text or 0.
    /// Keep the arguments named: nearly all are strings, and a swapped pair would compile.
    /// </summary>
    private void Chat(
        string name, string photoId = "", int price = 0, string phraseId = "", string emojoId = "", int profileLevel = 0,
        int selectedId = 0, string state = "", string pictureUrl = "", string source = "", string contentId = "",
        IChatDialog? about = null) =>
        AdjustManager.trackEvent(AdjustEvents.Chat(
            gameState.UserId, name, about?.Character.Name ?? chat.CurrentCharacter,
            about?.CurrentEpisodeNum ?? chat.CurrentEpisodeNum, photoId, price, phraseId, emojoId, profileLevel, selectedId, state, pictureUrl, source, contentId));
}
