/*
 * Lists the actions of a dialogue and asks the server to replay an episode, return to a choice or
 * undo. The three that change the dialogue pass the user in the answer to KeepUser and return its
 * result. Replay and return differ only in their path and share TravelBack; undo stands apart
 * because it also logs the next undo date.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using static Pelva.Experimental.Networking.ServerPath;

namespace Pelva.Experimental.Networking;

// The time machine takes a dialogue back to an earlier point. Nothing calls it.
public static partial class Server
{
    public static async Task<List<DialogAction>?> TimeMachineActions(string dialogId)
    {
        var response = await getClient.SendAsync($"{ServerSettings.DialogActions}/{Escape(dialogId)}");
        if (response.IsError)
            return null;

        Debug.Log(response.Text);
        // The body is a bare list with no answer object around it, so it is deserialised directly.
        return DeserializeObject<List<DialogAction>>(response.Text, useFullJsonReader: true);
    }

    public static Task<UserServerInfo?> TimeMachineReplayEpisode(string dialogId) =>
        TravelBack($"{ServerSettings.ReplayEpisode}/{Escape(dialogId)}");

    public static Task<UserServerInfo?> TimeMachineReturnToChoice(string dialogId, string messageId) =>
        TravelBack($"{ServerSettings.ReturnToChoice}/{Escape(dialogId)}/{Escape(messageId)}");

    public static async Task<UserServerInfo?> TimeMachineUndo(string dialogId)
    {
        var response = await postClient.SendAsync($"{ServerSettings.Undo}/{Escape(dialogId)}");
        // Without a readable answer the method leaves before KeepUser is reached.
        if (Read<CreateUserServerInfoResponse>(response) is not { } answer)
            return null;

        Debug.Log("NextUndoDate " + answer.data?.timeMachine?.nextUndoDate);
        Debug.Log(response.Text);
        return KeepUser(answer);
    }

    private static async Task<UserServerInfo?> TravelBack(string path) =>
        KeepUser(ReadLogged<CreateUserServerInfoResponse>(await postClient.SendAsync(path)));
}
