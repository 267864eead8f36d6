using Pelva;
using Pelva.AnalyticsSpace;
using Vexa.Chat.Model;
using Vexa.Wallet;

namespace Vexa.Chat.Controller;

// Reactions, photos and voice messages. A reply may replace the message objects meanwhile, so each is looked up again.
public sealed partial class ChatController
{
    public void SelectReaction(string messageId, string reactionId)
    {
        if (FindMessage(messageId) is not { Reaction: null } message
            || message.Emoji.FirstOrDefault(emoji => emoji.ID == reactionId) is not { } option || !TrySpend(option.Price))
            return;
        _analytics.ReactionChosen(option);
        _service.SendReaction(messageId, reactionId, HoldUntilPaid((dialog, isInView) =>
        {
            var current = FindMessage(dialog, messageId) ?? message;
            current.SetReaction(option);
            MoveProgress(dialog, option.ProgressWeight);
            if (isInView)
                _chatWindow?.UpdateReactionForMessage(current);
            _analytics.ReactionStored(message, option, dialog);
            LowerCrystalCounter(option.Price);
        }));
    }

    public void UnblurImage(string messageId)
    {
        if (FindMessage(messageId) is not { IsPaid: false } message || !TrySpend(message.Price))
            return;
        _service.PaidImage(messageId, HoldUntilPaid((dialog, isInView) =>
        {
            LowerCrystalCounter(message.Price);
            _analytics.PhotoUnlocked(message, dialog);
            // A reply that overtook this one may already call the photo paid, while its bubble is still blurred.
            MarkPhotoPaid(FindMessage(dialog, messageId) ?? message, isInView);
            MoveProgress(dialog, message.ProgressWeight);
            _characterController.OnPhotoUnblured(dialog.Character.ID, messageId);
        }));
    }

    public void OnPhotoUnblured(string photoId)
    {
        if (FindMessage(photoId) is { Type: ChatMessageType.Image, IsPaid: false } photo)
            MarkPhotoPaid(photo);
    }

    public void BuyAudio(string messageId)
    {
        if (FindMessage(messageId) is not { IsPaid: false } message || !TrySpend(message.Price))
            return;
        _service.PaidSound(_model.CurrentDialog!.Character.ID, messageId, HoldUntilPaid((dialog, isInView) =>
        {
            _analytics.VoiceUnlocked(message, dialog);
            MoveProgress(dialog, message.ProgressWeight);
            FindMessage(dialog, messageId)?.SetIsPaid();
            if (isInView)
                _chatWindow?.UnlockAudio(message);
        }));
    }

    private static void LowerCrystalCounter(int price) => App.Scenes.Find<CrystalController>()?.CrystalCount -= price;

    private ChatMessage? FindMessage(string messageId) => _model.GetMessageFromCurrentDialog(messageId) as ChatMessage;

    private static ChatMessage? FindMessage(IChatDialog dialog, string messageId) =>
        dialog.Messages.FirstOrDefault(message => message.ID == messageId) as ChatMessage;

    /// <summary>When the balance is short, the wallet opens its pay window.</summary>
    private bool TrySpend(int price) => price <= 0 || _walletController.SpendItem(WalletItemType.gems, price);

    private void MarkPhotoPaid(ChatMessage photo, bool isInView = true)
    {
        photo.SetIsPaid();
        App.Scenes.Find<FirstScopeEventsChecker>()?.OnImageUnblur();
        if (isInView)
            _chatWindow?.UnblurImage(photo);
    }

    /// <summary>
    /// Holds the screen, and gives the callback for the post that lets it go again. The purchase belongs to the dialogue
    /// in which it was made, and the server has counted it there, so an answer that comes after the player has left that
    /// chat still counts for it; whether its chat is still the one in view is passed on.
    /// </summary>
    private Action<bool> HoldUntilPaid(Action<IChatDialog, bool> onPaid)
    {
        _utilsController.ShowHoldingWindow(this);
        var (dialog, closedBefore) = (_model.CurrentDialog, _closedChats);
        return isPaid =>
        {
            // Its chat may have been left and opened again meanwhile.
            var isInView = dialog is not null && _model.CurrentDialogId == dialog.ID && _chatWindow is not null;
            if (closedBefore == _closedChats)
                _utilsController.HideHoldingWindow(this);
            if (!isPaid)
                _walletController.RequestUpdateWallet();
            else if (dialog is not null)
                onPaid(dialog, isInView);
        };
    }
}
