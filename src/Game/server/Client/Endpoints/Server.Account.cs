/*
 * Covers the player's account: checking the token, registering, changing the registration and
 * logging in through a social network, along with avatars and conversion events. Each method
 * awaits the client of its verb and turns the response into a value, with null or false for
 * failure. AuthMe and Registration also write the static user and flags that the parts of Server
 * share, and do so before raising their completion event, so that handlers find the new state.
 */
using System.Net;
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using Vexa.Core.Utils;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>Identifies the player by the token. A time-out is asked again until there is another outcome.</summary>
    public static async Task<UserServerInfo?> AuthMe()
    {
        Debug.Log("Auth ");
        var pacing = new RepeatPacing();
        var response = await getClient.SendAsync(ServerSettings.AuthMePath);
        // ExceptionCatcherDecorator gives a request without a timely answer the status 408 too, so
        // this one test covers both that and a 408 sent by the server.
        while (response.Is(HttpStatusCode.RequestTimeout))
        {
            await pacing.Next();
            response = await getClient.SendAsync(ServerSettings.AuthMePath);
        }

        // A 403 is an error response as well, so it has to be tested before IsError, or AuthFailed
        // would be raised in place of AuthForbidden.
        if (response.Is(HttpStatusCode.Forbidden))
        {
            Debug.Log("Auth forbidden");
            AuthForbidden?.Invoke();
            return null;
        }
        if (response.IsError)
        {
            AuthFailed?.Invoke();
            return null;
        }

        Debug.Log("AuthMe: " + response.Text);
        var user = response.GetResponseAs<UserServerInfo>();
        // A response that succeeded over HTTP can still carry an error of its own. Both flags are
        // then false, yet the user is stored and AuthCompleted is raised, so a handler that needs
        // an authorised player must check.
        IsAuthorized = IsRegistered = !user.IsError;
        UserServerInfo = user;
        AuthCompleted?.Invoke(user);
        return user;
    }

    public static async Task<UserServerInfo?> Registration(UserInfo info)
    {
        var body = new FullUserInfo { token = ServerSettings.Token, googleToken = "", user = info };
        var response = await postClient.SendAsync(ServerSettings.RegistrationPath, body);
        // The error test comes first so that the body of a failed response is not parsed. An
        // answer without data counts as a failure too.
        if (response.IsError || response.GetResponseAs<RegistrationResponse>().data is not { } user)
        {
            RegistrationFaulted?.Invoke();
            return null;
        }

        Debug.Log("Registration: " + response.Text);
        IsRegistered = true;
        UserServerInfo = user;
        RegistrationCompleted?.Invoke(user);
        return user;
    }

    /// <summary>
    /// Leaves the stored UserServerInfo as it was and raises an event on failure only; success
    /// shows in the result alone.
    /// </summary>
    public static async Task<bool> PutRegistration(UserInfo info)
    {
        var response = await putClient.SendAsync(ServerSettings.RegistrationPath, info);
        if (response.IsError)
            RegistrationFaulted?.Invoke();
        return !response.IsError;
    }

    public static async Task<SocialLoginInfo?> SocialLogin(string signInToken, string signInNetwork)
    {
        var body = new SocialLoginRequest { socialToken = signInToken, socialType = signInNetwork };
        var response = await postClient.SendAsync(ServerSettings.SocialLoginPath, body);
        return ReadLogged<SocialLoginResponse>(response, "Social Login Response")?.data;
    }

    /// <summary>Nothing calls it.</summary>
    public static async Task<AvatarEntity[]?> LoadAvatars()
    {
        var response = await getClient.SendAsync(ServerSettings.LoadAvatarsPath);
        return response.IsError ? null : response.GetResponseAsArrayOf<LoadAvatarsResponse>()?.data;
    }

    public static async Task<FacebookConversionResponse?> PostFacebookConversion(
        FacebookConversionUserData userData, FacebookConversionEventData serverEvent)
    {
        var body = new FacebookConversionData { serverEvent = serverEvent, userData = userData };
        var response = await postClient.SendAsync(ServerSettings.PostFacebookConversionPath, body);
        if (response.IsError)
        {
            Debug.Log("PostFacebookConversion: context.IsError");
        }
        else
        {
            Debug.Log("PostFacebookConversion: " + response.Text);
            Debug.Log($"PostFacebookConversion code: {response.StatusCode}");
        }
        // A body that does not parse ends as null here, so the caller sees no JSON exception.
        try
        {
            return Read<FacebookConversionResponse>(response);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            Debug.Log("PostFacebookConversion Error: " + exception.Message);
            return null;
        }
    }
}
