using Pelva;
using Vexa.Chat.Model;
using Vexa.Chat.View;

namespace Vexa.Chat.Controller;

// The relation's progress and its rewards. The server counts along and pays by itself; nothing here is posted.
public sealed partial class ChatController
{
    private RelationUpWindow? _relationUpWindow;

    /// <summary>The crystals for a level counted from 0. Levels beyond the server's table get its last entry.</summary>
    public static int RelationsUpReward(int level) =>
        level >= 0 && PlayerSettings.LevelUpRewardPoints is [_, ..] rewards ? rewards[Math.Min(level, rewards.Length - 1)] : 0;

    /// <summary>Dialogues that reached a level while another chat was in view: each is announced once that chat is left.</summary>
    private readonly List<IChatDialog> _levelUpsOnLeaving = [];

    private void ChangeDialogProgress(int value)
    {
        if (value != 0 && _chatWindow is not null && _model.CurrentDialog is { } dialog)
            AddProgress(dialog, value);
    }

    private void MoveProgress(IChatDialog dialog, int value)
    {
        if (value != 0)
            AddProgress(dialog, value);
    }

    private void AddProgress(IChatDialog dialog, int value)
    {
        // The list of dialogues may have been read again since the purchase was made.
        dialog = Dialogs.Find(known => known.ID == dialog.ID) ?? dialog;
        var progress = dialog.Progress + value;
        _model.SetDialogProgress(dialog.ID, progress);
        var isInOtherChat = IsDialogSelected && _model.CurrentDialogId != dialog.ID;
        if (progress >= ChatDialog.FullProgress)
        {
            // A late answer must not level up one character under another's chat.
            if (isInOtherChat)
                _levelUpsOnLeaving.Add(dialog);
            else
                LevelUp(dialog);
        }

        if (_model.CurrentDialogId == dialog.ID)
            _chatWindow?.UpdateProgress(dialog.Progress);
    }

    private void LevelUp(IChatDialog dialog)
    {
        _analytics.LevelledUp(dialog);
        ShowRelationUp(dialog);
        _rateUsController.OnPlayerRelationUp();
    }

    private void AnnounceLevelUpsOnLeaving()
    {
        foreach (var dialog in _levelUpsOnLeaving)
            LevelUp(dialog);
        _levelUpsOnLeaving.Clear();
    }

    // The window outlives the chat, so it carries its own dialogue.
    private void ShowRelationUp(IChatDialog dialog) =>
        _relationUpWindow ??= _windowController.Show<RelationUpWindow, RelationUpWindowSettings>("RelationUp", new()
        {
            CharacterAvatarUrl = dialog.Character.AvatarURL,
            RewardAmount = RelationsUpReward(dialog.ProgressFillsCount - 1),
            CollectPressed = position => OnRelationUpCollectPressed(dialog, position),
        });

    private void OnRelationUpCollectPressed(IChatDialog dialog, Vector2 position)
    {
        var reward = RelationsUpReward(dialog.ProgressFillsCount - 1);
        _walletController.ChangeItemCounterValue(
            reward, position, destination: Vector2.Zero, size: 1,
            onFirstCrystalReached: null, onTargetReached: null, onComplete: _walletController.RequestUpdateWallet,
            hideOnComplete: true, hideOnCompleteWithAnimation: true, clickableWhileShowed: true, needSendAnalytics: false);
        _relationUpWindow?.Hide();
        _relationUpWindow = null;
        _analytics.RewardCollected(dialog, reward);
    }
}
