/*
 * Moves the player from an AuthMe request to one of three ends: authorised, sent to registration,
 * or asked to try again. SendAuthMe sorts refusals, empty answers and unreadable ones itself,
 * while the Server events bring success and failure to the handlers. A refusal swaps the
 * authorisation handlers for the registration ones. After a registration they are swapped back and
 * AuthMe is sent again, so a new player also ends in OnAuthCompleted.
 */
using Kelvor;
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using SceneManagement;
using Vexa.Game.Controller;
using Vexa.UserProfile.Registration.Controller;

namespace Pelva;

// What follows from the server's answers. The manager listens either for authorisation or for registration, never both.
public sealed partial class AuthorizationManager
{
    private const int MostResends = 2;

    private bool _isUserWasRegistered;
    private int _authRetryCount;

    private void ListenForAuth()
    {
        // Removing a handler that is not attached does nothing, so this lets ListenForAuth be
        // called twice without an answer being handled twice.
        StopListeningForAuth();
        Server.AuthCompleted += OnAuthCompleted;
        Server.AuthFailed += OnAuthFailed;
    }

    private void StopListeningForAuth()
    {
        Server.AuthCompleted -= OnAuthCompleted;
        Server.AuthFailed -= OnAuthFailed;
    }

    private async Task<UserServerInfo?> SendAuthMe()
    {
        var isRefused = false;
        UserServerInfo? user = null;
        // The refusal is only noted here and acted on after the request, where it can be weighed
        // against what is already known of the player.
        Server.AuthForbidden += NoteRefusal;
        try
        {
            user = await Server.AuthMe();
        }
        catch (Newtonsoft.Json.JsonException)
        {
            // The user is still null here, so the empty-answer test below is false and does not
            // count this failure a second time.
            OnAuthFailed();
        }
        finally
        {
            Server.AuthForbidden -= NoteRefusal;
        }

        // A player who has only just registered must not be sent through the wizard again, nor a known one by an empty answer.
        var isEmpty = user is { IsError: true };
        // An empty answer with a stored user id is sent again, and without one it leads to
        // registration. A null user without a refusal takes neither branch.
        if ((isRefused && Server.IsRegistered) || (isEmpty && !string.IsNullOrEmpty(_gameStateController.UserId)))
            OnAuthFailed();
        else if (isRefused || isEmpty)
            OnAuthForbidden();
        // A resend started above is not awaited, so the caller gets the answer to this request and
        // not to the later one.
        return user;

        void NoteRefusal() => isRefused = true;
    }

    private void OnAuthCompleted(UserServerInfo userServerInfo)
    {
        // SendAuthMe deals with an answer that carries an error, so it must not count as success
        // here.
        if (userServerInfo.IsError)
            return;
        Debug.Log("User has been successfully authorized on server.");
        _gameStateController.SetUserId(userServerInfo._id ?? "");
        StopListeningForAuth();
        Complete(userServerInfo).Forget();
    }

    private async Task Complete(UserServerInfo userServerInfo)
    {
        if (!_isUserWasRegistered)
        {
            await Wait.NextFrame();
            // Subscribers are told only once the registration scene is gone. If none was opened,
            // the condition already holds.
            await Wait.Until(() => SceneManager.GetSceneByType(SceneType.RegistrationScene) is null);
        }
        OnAuthorizationComplete?.Invoke(userServerInfo);
    }

    private void OnAuthFailed()
    {
        // Failures one and two send the request again; the third makes the count 3, above
        // MostResends, and asks the player.
        Debug.LogError("Server could not authorized user info.");
        (++_authRetryCount <= MostResends ? SendAuthMe() : OfferAnotherTry()).Forget();
    }

    private async Task OfferAnotherTry()
    {
        // A failure leaves the authorisation handlers attached, so the new attempt needs no
        // ListenForAuth.
        await StartupTrouble.AskToRetry(StartupTrouble.ServerUnreachable);
        await StartupTrouble.Retrying(() => TryToAuthorizeOrRegister(_gameStateController.ServerToken));
    }

    private void OnAuthForbidden()
    {
        Debug.Log("User authorization forbidden. Therefore the player needs to register!");
        _isUserWasRegistered = false;
        StopListeningForAuth();
        Server.RegistrationCompleted += OnRegistrationCompleted;
        Server.RegistrationFaulted += OnRegistrationFaulted;
        GameController.Instance.GetController<IRegistrationOnboardingController>().StartRegistration();
    }

    private void OnRegistrationCompleted(UserServerInfo userServerInfo)
    {
        Debug.Log("User has been successfully registered on server.");
        Server.RegistrationCompleted -= OnRegistrationCompleted;
        Server.RegistrationFaulted -= OnRegistrationFaulted;
        // The handlers must be back before AuthMe is sent. The user id is stored first as well, so
        // that an empty answer is retried and does not open the wizard again.
        ListenForAuth();
        _gameStateController.SetUserId(userServerInfo._id ?? "");
        SendAuthMe().Forget();

        AdjustManager.trackEvent(AdjustEvents.TechFirstRun(_gameStateController.UserId));
        AdjustManager.trackEvent(AdjustEvents.ProfileConfig(
            userServerInfo._id, userServerInfo.name, notification: 0, userServerInfo.avatarUrl, userServerInfo.zodiac,
            userServerInfo.sex, userAge: "undefined", userServerInfo.genderLike));
    }

    /// <summary>
    /// The registration handlers stay attached, so a later success is still received.
    /// </summary>
    private void OnRegistrationFaulted() => Debug.LogError("Server could not register user info.");
}
