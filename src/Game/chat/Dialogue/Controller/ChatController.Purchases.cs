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
        _service.SendReaction(messageId, reactionId, HoldUntilPaid(_ =>
        {
            var current = FindMessage(messageId) ?? message;
            current.SetReaction(option);
            ChangeDialogProgress(option.ProgressWeight);
            _chatWindow?.UpdateReactionForMessage(current);
            _analytics.ReactionStored(message, option);
            LowerCrystalCounter(option.Price);
        }));
    }

    public void UnblurImage(string messageId)
    {
        if (FindMessage(messageId) is not { IsPaid: false } message || !TrySpend(message.Price))
            return;
        _service.PaidImage(messageId, HoldUntilPaid(dialog =>
        {
            LowerCrystalCounter(message.Price);
            _analytics.PhotoUnlocked(message);
            // A reply that overtook this one may already call the photo paid, while its bubble is still blurred.
            MarkPhotoPaid(FindMessage(messageId) ?? message);
            ChangeDialogProgress(message.ProgressWeight);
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
        _service.PaidSound(_model.CurrentDialog!.Character.ID, messageId, HoldUntilPaid(_ =>
        {
            _analytics.VoiceUnlocked(message);
            ChangeDialogProgress(message.ProgressWeight);
            FindMessage(messageId)?.SetIsPaid();
            _chatWindow?.UnlockAudio(message);
        }));
    }

    private static void LowerCrystalCounter(int price) => App.Scenes.Find<CrystalController>()?.CrystalCount -= price;

    private ChatMessage? FindMessage(string messageId) => _model.GetMessageFromCurrentDialog(messageId) as ChatMessage;

    /// <summary>When the balance is short, the wallet opens its pay window.</summary>
    private bool TrySpend(int price) => price <= 0 || _walletController.SpendItem(WalletItemType.gems, price);

    private void MarkPhotoPaid(ChatMessage photo)
    {
        photo.SetIsPaid();
        App.Scenes.Find<FirstScopeEventsChecker>()?.OnImageUnblur();
        _chatWindow?.UnblurImage(photo);
    }

    /// <summary>Holds the screen, and gives the callback for the post that lets it go again.</summary>
    private Action<bool> HoldUntilPaid(Action<IChatDialog> onPaid)
    {
        _utilsController.ShowHoldingWindow(this);
        var onReply = InThisChat<bool>((dialog, isPaid) =>
        {
            _utilsController.HideHoldingWindow(this);
            if (isPaid)
                onPaid(dialog);
        });
        return isPaid =>
        {
            if (!isPaid)
                _walletController.RequestUpdateWallet();
            onReply(isPaid);
        };
    }
}
