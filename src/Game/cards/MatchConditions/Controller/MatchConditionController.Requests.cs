using Pelva.Enums;
using Vexa.Chat.Service;

namespace Vexa.Match.Condition.Controller;

public sealed partial class MatchConditionController
{
    private readonly Queue<string> _paidSuperLikes = [];

    /// <summary>A request for a match is out, or its announcement is still open.</summary>
    private bool _isMatchProcessing;

    private bool AreRequestsHeldBack =>
        _isMatchProcessing || _chatController.IsChatWindowOpened || _dailyBonusController.IsScreenActive;

    public void CardSwipedSuperLike(string id)
    {
        _paidSuperLikes.Enqueue(id);
        if (_paidSuperLikes.Count == 1)
            SendPaidSuperLikes().Forget();
    }

    public void SendRequestSuperLikeDev(string id)
    {
        if (!TryBeginRequest())
            return;
        _utilsController.ShowHoldingWindow(this);
        _service.SuperLikeDevMatch(id, dialog =>
        {
            _utilsController.HideHoldingWindow(this);
            OnSuperLikeAnswer(dialog);
        });
    }

    // One that is held back is dropped: the saved state still owes the match, and the next firing or start asks again.
    private void SendRequestMatchedCard()
    {
        if (TryBeginRequest())
            _service.DelayMatch(_model.MatchedCards, OnMatchAnswer);
    }

    private async Task SendPaidSuperLikes()
    {
        while (_paidSuperLikes.Count > 0)
        {
            // An open announcement, even of a like-back, would swallow this match's own.
            if (IsAnnouncing || !TryBeginRequest())
            {
                await Wait.NextFrame();
                continue;
            }
            _service.SuperLikeDelayMatch(_paidSuperLikes.Dequeue(), dialog =>
            {
                // Only the server knows whether it took the super like.
                if (dialog is null)
                    _walletController.RequestUpdateWallet();
                OnSuperLikeAnswer(dialog);
            });
        }
    }

    private bool TryBeginRequest()
    {
        if (AreRequestsHeldBack)
            return false;
        _isMatchProcessing = true;
        return true;
    }

    private void OnSuperLikeAnswer(ChatDialogServerData? data)
    {
        OnMatchAnswer(data);
        if (data is null)
            CheckConditions(MatchConditionType.FoolSuperLikeTrigger);
    }

    private void OnMatchAnswer(ChatDialogServerData? data)
    {
        if (data is null)
            _isMatchProcessing = false;
        else
            AnnounceMatch(data);
    }

    // The announcement opens at once, and its photo appears in it when the media cache has it.
    private void AnnounceMatch(ChatDialogServerData data)
    {
        var dialog = _chatController.UpdateDialogFromMatch(data);
        ShowMatchScreen(dialog, () =>
        {
            _uiController.OpenDialogsScreen();
            _chatController.TryStartChat(dialog.ID);
        });
    }
}
