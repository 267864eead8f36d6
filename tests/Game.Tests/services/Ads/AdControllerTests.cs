/*
 * Drives the rewarded-ad controller with a scripted ad service that can fail at one chosen step,
 * and checks which events reach the game. Each event adds a word to a list, so one string holds
 * both their number and their order. The waits leave time for loading, showing and the reload that
 * follows a shown ad.
 */
using Vexa.Advertising;

namespace Game.Tests.Services;

public class AdControllerTests
{
    [Theory]
    [InlineData(null, "loaded clicked closed reward unloaded loaded", true, "Impression event from ad unit id unit null")]
    [InlineData("Initialize", "", false, "Initialization Failed: Initialize went wrong")]
    [InlineData("Load", "not-loaded", false, "NoFill: Load went wrong")]
    [InlineData("Show", "loaded not-shown", true, "NoFill: Show went wrong")]
    public Task What_the_service_does_reaches_the_game_as_events(
        string? failingStep, string expected, bool endsLoaded, string logged) =>
        Isolated.Run(async host =>
        {
            TestGame.Install(services: services => services with { Ads = new ScriptedAds(failingStep) });
            var (ads, events) = (new MediationAdController(), new List<string>());
            ads.RewardedAdLoadedStateChanged += () => events.Add("loaded");
            ads.RewardedAdFailedToLoad += () => events.Add("not-loaded");
            ads.RewardedAdFailedToShow += () => events.Add("not-shown");
            ads.RewardedAdClicked += () => events.Add("clicked");
            ads.RewardedAdClosed += () => events.Add("closed");
            ads.OnUserEarnedReward += () => events.Add("reward");

            ads.Initialize(null!);
            // Nothing is loaded yet. This call must pass without any event, which is why the
            // "Show" row expects "not-shown" once and not twice.
            ads.ShowRewardedAd();
            await Wait.Seconds(1);
            ads.ShowRewardedAd();
            await Wait.Seconds(0.15);
            // The controller raises no event of this name. The test adds the word itself if the ad
            // is gone shortly after showing, before the reload in the following seconds brings the
            // second "loaded". A failed show keeps its ad, so that row has no such word.
            if (events.Contains("loaded") && !ads.IsRewardedAdLoaded)
                events.Add("unloaded");
            await Wait.Seconds(5);

            Assert.Equal((expected, endsLoaded), (string.Join(' ', events), ads.IsRewardedAdLoaded));
            Assert.Contains(host.Log, line => line.Message == logged);
        });
}
