using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.CompensationsSystem;

/// <summary>
/// Holds the next gift of crystals that the server has granted the player, and claims it. The main scene has it fetched,
/// but nothing listens to <see cref="WantsPickUpCompensation"/>, so none is shown or claimed at present.
/// </summary>
public static class CompensationsController
{
    private const double SecondsBetweenClaims = 2;

    private static CompensationsInfo? s_curentCompensationsInfo;

    /// <summary>Gives the compensation's message and its crystals.</summary>
    public static event Action<string?, int>? WantsPickUpCompensation;

    public static event Action? PostCompensationSucceeded;

    /// <summary>Raised for a claim's first failure only; the claim is repeated all the same.</summary>
    public static event Action? PostCompensationFailed;

    public static bool IsCompensationFetching { get; private set; }
    public static bool IsCompensationPosting { get; private set; }
    public static bool IsInitializing { get; private set; }
    public static bool IsInitialized { get; private set; }
    public static bool IsCompensetaionReady => s_curentCompensationsInfo is { count: > 0 };

    public static async Task Init()
    {
        Debug.Log("Initialize");
        if (IsInitializing || IsInitialized)
            return;
        IsInitializing = true;
        try
        {
            await FetchCompensation();
            IsInitialized = true;
        }
        finally
        {
            IsInitializing = false;
        }
        Debug.Log("Initialize completed");
    }

    public static Task FetchCompensation() => Fetch(ServerPreLoader.Instance.GetCompensations);

    public static void TryPickUpCompensation()
    {
        Debug.Log($"TryPickUpCompensation: [IsCompensetaionReady={IsCompensetaionReady}]");
        if (IsCompensetaionReady)
            WantsPickUpCompensation?.Invoke(s_curentCompensationsInfo!.message, s_curentCompensationsInfo.count);
    }

    /// <summary>Claims the pending compensation until the server accepts, and then offers the next one.</summary>
    public static async Task PostCompensations()
    {
        Debug.Log(
            $"PostCompensations: [IsCompensetaionReady={IsCompensetaionReady}][IsCompensationPosting={IsCompensationPosting}]");
        if (!IsCompensetaionReady || IsCompensationPosting)
            return;
        IsCompensationPosting = true;
        try
        {
            await Claim(s_curentCompensationsInfo!);
            Debug.Log("onRequestSucceeded");
            s_curentCompensationsInfo = null;

            // Not from the preloader, which may still hold the one that has just been claimed.
            await Fetch(Server.GetCompensations);
            TryPickUpCompensation();
        }
        finally
        {
            IsCompensationPosting = false;
        }
        PostCompensationSucceeded?.Invoke();
    }

    private static async Task Fetch(Func<Task<CompensationsInfo?>> source)
    {
        Debug.Log($"FetchCompensation: [IsCompensationFetching={IsCompensationFetching}]");
        if (IsCompensetaionReady)
            return;
        if (IsCompensationFetching)
        {
            await Wait.While(() => IsCompensationFetching);
            return;
        }

        IsCompensationFetching = true;
        try
        {
            s_curentCompensationsInfo = await source();
        }
        finally
        {
            IsCompensationFetching = false;
        }
    }

    private static async Task Claim(CompensationsInfo compensation)
    {
        if (await Server.PostCompensations(compensation) is not null)
            return;
        Debug.Log("onRequestFailed");
        PostCompensationFailed?.Invoke();
        while (await Server.PostCompensations(compensation) is null)
        {
            Debug.Log("PostCompensations failed.");
            await Wait.Seconds(SecondsBetweenClaims);
        }
    }
}
