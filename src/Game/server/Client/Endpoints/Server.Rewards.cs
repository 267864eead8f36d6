/*
 * Handles the daily bonus, the roulette and compensations. GetDaily and RouletteSpin repeat their
 * request, with a pause between rounds, until the answer is the one they need, so their callers
 * may wait long. PostDaily returns at once and reports through callbacks, and the compensation
 * methods ask once and give null when the status does not fit.
 */
using System.Net;
using Kelvor;
using Newtonsoft.Json.Converters;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    private const double SecondsBetweenRepeats = 2;

    /// <summary>Asks until the server has a calendar with at least one day.</summary>
    public static async Task<DailyBonusInfo[]> GetDaily()
    {
        while (true)
        {
            var response = await getClient.SendAsync(ServerSettings.GetDailyPath);
            if (response.IsError)
            {
                Debug.Log("GetDaily: context.IsError");
            }
            else
            {
                Debug.Log("GetDaily: " + response.Text);
                // Has to be set before the body is read below, since the converter is what lets
                // enumeration values arrive as names.
                response.JsonConverters = [new StringEnumConverter()];
                // Data that is missing or has no days is treated like a failed request: the loop
                // waits and asks again.
                if (ReadIfAble(response.GetResponseAsArrayOf<DailyBonusResponse>)?.data is { Length: > 0 } days)
                    return days;
                Debug.Log("GetDaily: data is clear");
            }
            await Wait.Seconds(SecondsBetweenRepeats);
        }
    }

    public static void PostDaily(string dailyId, bool adReward, Action? success, Action? failure)
    {
        // The claim runs on after PostDaily has returned, so the outcome reaches the caller only
        // through success or failure.
        Claim().Forget();

        async Task Claim()
        {
            var fields = new Dictionary<string, string> { ["dailyId"] = dailyId, ["adReward"] = adReward.ToString() };
            // The value is null because HttpExchange sends the fields as a form only when there is
            // no JSON body.
            var response = await postClient.SendAsync(ServerSettings.PostDailyPath, null, fields);
            // Only 201 counts as claimed; a 200 would take the failure path.
            if (!response.Is(HttpStatusCode.Created))
            {
                failure?.Invoke();
                return;
            }
            // Comes before the callback, so that success runs after the user in the answer has
            // been handed on.
            KeepUser(ReadIfAble(response.GetResponseAs<PostDailyResponse>));
            success?.Invoke();
        }
    }

    /// <summary>Posts until the server accepts the spin. Nothing calls it.</summary>
    public static async Task<PostRouletteResponse?> RouletteSpin(string spinType, int crystalsPrice, RoulettePrizeInfo[] prize)
    {
        var body = new PostRoulleteInfo { spinType = spinType, amount = crystalsPrice, prize = prize };
        while (true)
        {
            var response = await postClient.SendAsync(ServerSettings.RoulettePostPath, body);
            // Any status but 201, even a 200, leads to another post of the same body after the
            // pause.
            if (response.Is(HttpStatusCode.Created))
                return ReadLogged<PostRouletteResponse>(response, "RouletteSpin: ");
            Debug.Log("RouletteSpin: context.IsError");
            await Wait.Seconds(SecondsBetweenRepeats);
        }
    }

    public static async Task<CompensationsInfo?> GetCompensations()
    {
        var response = await getClient.SendAsync(ServerSettings.CompensationsGetPath);
        return HasCompensation(response) ? ReadLogged<CompensationsInfo>(response, "GetCompensations: ") : null;
    }

    public static async Task<PostCompensationsResponse?> PostCompensations(CompensationsInfo compensationInfo)
    {
        var response = await postClient.SendAsync(ServerSettings.CompensationsPostPath + ServerPath.Escape(compensationInfo._id));
        return HasCompensation(response) ? ReadLogged<PostCompensationsResponse>(response, "PostCompensations: ") : null;
    }

    /// <summary>
    /// HttpExchange lets 304 through as an ordinary answer, so it can arrive here and is accepted.
    /// A 204 is not, and the callers then return null without reading the body.
    /// </summary>
    private static bool HasCompensation(ResponseContext response) => response.StatusCode is 200 or 201 or 304;
}
