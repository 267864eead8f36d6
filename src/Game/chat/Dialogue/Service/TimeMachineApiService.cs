/*
 * Asks the server for a dialogue's possible steps back and carries them out. Each public method
 * first stores its callback in a field, then sends a request whose address comes from
 * ChatService.Path. The three that change the dialogue go through Post, which unwraps the player's
 * data from the reply; GetActions calls Send directly, since its reply is a bare array.
 */
using System.Net;
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Vexa.Chat.Service;

/// <summary>
/// Takes a dialogue back to an earlier point. Nothing creates this. A failure is logged and calls nobody back, and a second
/// call of an operation replaces the callback of the first.
/// </summary>
public sealed class TimeMachineApiService
{
    public const string DialogActions = "time-machine/actions/", ReplayEpisode = "time-machine/replay-episode/";
    public const string ReturnToChoice = "time-machine/return-to-choice/", Undo = "time-machine/undo/";

    /// <summary>
    /// The reply handlers read these fields when the reply arrives, not when the request is sent,
    /// so the field must be set before Send is called.
    /// </summary>
    private Action<DialogAction[]>? _onActions;
    private Action<UserServerInfo?>? _onReplayEpisode, _onReturnToChoice, _onUndo;

    public void GetActions(string dialogId, Action<DialogAction[]>? complete)
    {
        _onActions = complete;
        Send<DialogAction[]>(
            ServerCall.Get(ChatService.Path(DialogActions, dialogId)), HttpStatusCode.OK,
            "GetTimeMachineActionsResponce:", actions => _onActions?.Invoke(actions));
    }

    public void PostReplayEpisode(string dialogId, Action<UserServerInfo?>? complete)
    {
        _onReplayEpisode = complete;
        Post(ChatService.Path(ReplayEpisode, dialogId), "PostReplayEpisodeResponce:", player => _onReplayEpisode?.Invoke(player));
    }

    public void PostReturnToChoice(string dialogId, string messageId, Action<UserServerInfo?>? complete)
    {
        _onReturnToChoice = complete;
        Post(
            ChatService.Path(ReturnToChoice, dialogId, messageId), "PostReturnToChoiceResponce:",
            player => _onReturnToChoice?.Invoke(player));
    }

    public void PostUndo(string dialogId, Action<UserServerInfo?>? complete)
    {
        _onUndo = complete;
        Post(ChatService.Path(Undo, dialogId), "PostUndoResponce:", player => _onUndo?.Invoke(player));
    }

    /// <summary>
    /// Posts an empty body and counts only 201 Created as success, where GetActions expects 200 OK.
    /// A reply without data still calls back, with null.
    /// </summary>
    private static void Post(string path, string lead, Action<UserServerInfo?> complete) =>
        Send<UserServerInfoResponce>(ServerCall.Post(path, ""), HttpStatusCode.Created, lead, reply => complete(reply.data));

    /// <summary>
    /// Any status but the expected one is logged, with the text passed through Redactor first. A
    /// reply that parses to null ends here without a log line from this method; the class
    /// constraint on T is what allows that null test.
    /// </summary>
    private static void Send<T>(ServerCall call, HttpStatusCode success, string lead, Action<T> complete) where T : class =>
        call.Send((status, text) =>
        {
            if (status != success)
                Log.Error(Redactor.Clean($"{lead}{status} | {text}"));
            else if (ServerCall.Parse<T>(text) is { } reply)
                complete(reply);
        });

    /// <summary>No call uses this.</summary>
    public sealed record Responce(int resultCode);

    public sealed record UserServerInfoResponce(UserServerInfo? data);
}
