/*
 * Plays the open chat out step by step. TryShowNextMessage picks the first message whose ID is not
 * in _shownMessageIds; when none is left it shows the answers, requests the condition or shows the
 * character offline. An NPC message passes through TypeOut and its delay before ShowMessage,
 * others go there at once, and ShowMessage leads back to TryShowNextMessage after a pause. A
 * chosen answer or a condition's reply goes through TryUpdateDialog before the play-out continues.
 */
using Pelva.AnalyticsSpace;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Core.Utils;
using Vexa.Game.Controller;
using Vexa.Offers.Controller;

namespace Vexa.Chat.Controller;

// Playing a dialogue out: one message at a time, then the answers or the condition.
public sealed partial class ChatController
{
    private const double SecondsBetweenMessages = 1;

    // Ids and not a position, since a message may leave the middle of the list when its cooldown ends.
    private readonly HashSet<string> _shownMessageIds = [];
    private Routine? _typingRoutine;

    public void SelectAnswer(string answerId)
    {
        // TrySpend stands last because it takes the gems: an answer ID that the current dialogue
        // does not have ends here and costs nothing.
        if (_model.CurrentDialog is not { } dialog || _model.GetAnswerFromCurrentDialog(answerId) is not { } answer
            || !TrySpend(answer.Price))
            return;
        _chatWindow?.HideAnswers();
        _analytics.AnswerChosen(answer, dialog.Answers!.ToList().IndexOf(answer));
        _chatWindow?.ShowDancingDots(isPlayer: true);
        // Both are taken before the post. Read inside the reply, _closedChats would be compared
        // with itself, and a chat closed meanwhile would go unnoticed.
        var (onAnswerSent, closedBefore) = (InThisChat<ChatDialogByIdServerData?>(OnAnswerSent), _closedChats);
        _service.SendAnswer(dialog.ID, answerId, reply =>
        {
            // A missing reply, or one for another dialogue, does not confirm the answer, so the
            // balance is asked for again after the spending above.
            if (reply?.dialog?._id != dialog.ID)
                _walletController.RequestUpdateWallet();
            // The server has counted the answer, and may have paid for a level, though its bubble will not be played out.
            else if (closedBefore != _closedChats)
                AddProgress(dialog, answer.ProgressWeight);
            onAnswerSent(reply);
        });
    }

    private void OnAnswerSent(IChatDialog dialog, ChatDialogByIdServerData? reply)
    {
        _chatWindow?.HideDancingDots();
        // Whether a failed answer arrived all the same is for the server to say.
        if (!TryUpdateDialog(dialog, reply))
            LoadChat(new RepeatPacing(), TryShowNextMessage);
        else if (dialog.IsOnline)
            TryShowNextMessage(dialog);
        else
            ShowCharacterOffline(dialog);
    }

    private void TryShowNextMessage(IChatDialog dialog)
    {
        if (_chatWindow is not { } window)
            return;
        // With messages A, B and C and only A shown, this finds B. Once each ID is in the set it
        // finds nothing, and the branches below decide how the turn ends.
        if (dialog.Messages.FirstOrDefault(message => !_shownMessageIds.Contains(message.ID)) is { } next)
        {
            if (next.IsNpcMessage)
                TypeOut(next);
            else
                ShowMessage(dialog, next).Forget();
        }
        else if (dialog.Answers is [_, ..] answers)
            window.ShowAnswers(answers);
        else if (dialog.Condition == "")
            ShowCharacterOffline(dialog);
        else
            RequestCondition(dialog);
    }

    private void RequestCondition(IChatDialog dialog) =>
        _service.GetDialogCondition(dialog.ID, dialog.Condition, InThisChat<ChatConditionServerData?>(OnConditionAnswered));

    private void OnConditionAnswered(IChatDialog dialog, ChatConditionServerData? reply)
    {
        if (TryUpdateDialog(dialog, reply?.data))
            TryShowNextMessage(dialog);
        else
            ShowCharacterOffline(dialog);
    }

    private void TypeOut(IChatMessage message)
    {
        _chatWindow?.ShowDancingDots(isPlayer: false);
        _typingRoutine = Core.Core.DoAfterDelay(message.TypingTime, InThisChat(dialog =>
        {
            // The delay has run out, so the field lets go of the finished routine.
            _typingRoutine = null;
            _chatWindow?.HideDancingDots();
            ShowMessage(dialog, message).Forget();
        }));
    }

    private async Task ShowMessage(IChatDialog dialog, IChatMessage message)
    {
        // Both stamps are in seconds: a cooldown ending at 1000, shown at 940, is withdrawn 60
        // seconds later. With less than 1 second left no timer is started.
        if (message.HasCooldown && message.CooldownTimeStamp - Core.Core.Time.CurrentTimeStamp is >= 1 and var secondsLeft)
            Core.Core.DoAfterDelay(secondsLeft, () => WithdrawMessage(dialog, message));
        AnalyticsOnSendMessage(message);
        _chatWindow?.HideAnswers();
        _chatWindow?.AddMessage(message, addInstant: false);
        // This has to come before TryShowNextMessage runs again, or the same message would be
        // found as the next one and shown twice.
        _shownMessageIds.Add(message.ID);
        _gameStateController.OnChatMessage();
        // What is locked counts only when it is bought.
        if (message.IsPlayerMessage || message.IsPaid || message.Price == 0)
            ChangeDialogProgress(message.ProgressWeight);

        var goOn = InThisChat(TryShowNextMessage);
        await Wait.RealSeconds(SecondsBetweenMessages);
        goOn();
    }

    private void WithdrawMessage(IChatDialog dialog, IChatMessage message)
    {
        // The same dialogue object must still be selected when the timer fires; otherwise its
        // messages stay as they are.
        if (_model.CurrentDialog == dialog)
            _model.RemoveDialogMessage(dialog.ID, message.ID);
    }

    private void AnalyticsOnSendMessage(IChatMessage message)
    {
        if (message.IsPlayerMessage)
            _gameStateController.IncreaseAmountOfPlayerTextMessages();
        else if (message.IsNpcMessage)
            _gameStateController.IncreaseAmountOfServerTextMessages();
        App.Scenes.Find<FirstScopeEventsChecker>()?.OnTextMessageAdded(message);
        App.Scenes.Find<FiftyMessagesChecker>()?.OnTextMessageAdded();
        App.Scenes.Find<TwentyMessagesChecker>()?.OnTextMessageAdded();
        if (_model.CurrentDialog?.Messages is { } messages)
        {
            // An NPC message is reported with the number of NPC messages, any other with the
            // number of all messages. Of 5 messages with 3 from the NPC, that is 3 or 5. Messages
            // not yet played out count too.
            var total = messages.Count(other => other.IsNpcMessage || !message.IsNpcMessage);
            GameController.Instance.GetController<IOffersManagerController>().OnMessageAdded(message.IsNpcMessage, total);
        }
        _analytics.MessageShown(message);
    }
}
