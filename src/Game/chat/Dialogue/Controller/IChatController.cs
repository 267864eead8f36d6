using Vexa.Chat.Model;
using Vexa.Chat.Service;

namespace Vexa.Chat.Controller;

/// <summary>The player's dialogues with the characters: their list, and the one chat that is open.</summary>
public interface IChatController : IAbstractController
{
    /// <summary>A new list: the dialogues that are online first, then the most recently visited.</summary>
    List<IChatDialog> Dialogs { get; }

    /// <summary>The list has been asked for, and the server has not answered yet.</summary>
    bool IsLoadingDialogs { get; }

    /// <summary>The name of the character whose chat is open; empty outside a chat.</summary>
    string CurrentCharacter { get; }

    /// <summary>0 outside a chat.</summary>
    int CurrentEpisodeNum { get; }

    bool IsChatWindowOpened { get; }

    /// <summary>True also for a character without a dialogue.</summary>
    bool IsCharacterOnline(string characterId);

    void OpenDialogsScreen();

    /// <summary>Adds the dialogue of a new match, unless it is known already, and returns what the record says.</summary>
    IChatDialog UpdateDialogFromMatch(ChatDialogServerData dialog);

    /// <summary>Does nothing while another chat is open or opening.</summary>
    void TryStartChat(string dialogId);

    void CloseChatWindow();

    void RemoveDialogWithCharacter(string characterId);

    /// <summary>Reveals a photo of the open chat that has been bought.</summary>
    void OnPhotoUnblured(string photoId);
}
