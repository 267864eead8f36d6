/*
 * Runs the registration wizard from the intro video through the questions and the summary to the
 * welcome popup, then sends the answers to the server and pays out the reward. Steps are chained
 * by callbacks: every window gets the action that leads on from it, and the answers collect in
 * _answers on the way. A successful registration comes back through the
 * Server.RegistrationCompleted event, which starts the crystal animation and finally closes the
 * popup and the summary. A failed one turns the popup into a retry prompt.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.UserProfile.Model;
using Vexa.UserProfile.Registration.View;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.UserProfile.Registration.Controller;

/// <inheritdoc cref="IRegistrationOnboardingController"/>
public sealed partial class RegistrationOnboardingController : IRegistrationOnboardingController
{
    private const int RegistrationRewardAmount = 350;
    /// <summary>
    /// Six questions plus the summary. It is also the stage number given to the summary and to
    /// edited questions.
    /// </summary>
    private const float RegistrationStagesAmount = 7;
    private const int InterestsItemsLimit = 3;

    private readonly ProfileAnswers _answers = new();
    private IWindowController _windowController = null!;
    private IWalletController _walletController = null!;
    private IGameStateController _gameStateController = null!;
    private ProfileCatalogues _catalogues = null!;
    /// <summary>
    /// Set by OpenWelcomePopup, and needed by everything that follows the tap on collect.
    /// </summary>
    private WelcomePopupWindow _welcomePopupWindow = null!;
    private OnboardingWindowProfile _onboardingWindowProfile = null!;

    /// <summary>
    /// Has to run before StartRegistration, as the controllers and catalogues are null until then.
    /// </summary>
    public void Initialize(IGameController registry)
    {
        _windowController = registry.GetController<IWindowController>();
        _walletController = registry.GetController<IWalletController>();
        _gameStateController = registry.GetController<IGameStateController>();
        _catalogues = new();
    }

    public void Preload() { }

    public void StartRegistration() => StageVideo();

    private void StageVideo()
    {
        // Does not go through Open, because the video's settings carry no stage. It therefore sets
        // _stepWindow itself, so that Leave can hide the video.
        _stepWindow = _windowController.Show<OnboardingWindowVideo, OnboardingWindowVideoSettings>(
            OnboardingWindowVideo.WindowName, new() { Close = () => Leave(StageName) });
        Report("intro_start", 6);
    }

    private void StageProfile()
    {
        // The answers are taken as non-null because this stage is reached only after all six
        // questions have stored theirs. Each edit action hides the summary first and comes back
        // here, which replaces _onboardingWindowProfile with the window just opened.
        _onboardingWindowProfile = Open<OnboardingWindowProfile, OnboardingWindowProfileSettings>(
            OnboardingWindowProfile.WindowName, RegistrationStagesAmount, new()
            {
                AvatarItem = _answers.Avatar!,
                ZodiacItem = _answers.Zodiac!,
                PlayerName = _answers.Name,
                InterestsItems = _answers.Interests,
                SexualOrientationItem = _answers.Orientation!,
                AttractiveGenderItem = _answers.Gender!,
                RegistrationConfirmed = OpenWelcomePopup,
                EditAvatar = () => Leave(EditAvatar),
                EditZodiac = () => Leave(EditZodiac),
                EditPlayerName = () => Leave(EditName),
                EditInterests = () => Leave(EditInterests),
                EditSexualOrientation = () => Leave(EditSexualOrientation),
                EditAttractiveGender = () => Leave(EditAttractiveGender),
            });
        Report("create_profile_show", 19);
    }

    /// <summary>
    /// Opens over the summary without touching _stepWindow, so the summary stays until CloseWizard
    /// hides both.
    /// </summary>
    private void OpenWelcomePopup()
    {
        _welcomePopupWindow = _windowController.Show<WelcomePopupWindow, WelcomePopupWindowSettings>(
            WelcomePopupWindow.WindowName,
            new()
            {
                PlayerName = _answers.Name,
                RegistrationRewardAmount = RegistrationRewardAmount,
                CloseClick = CompleteRegistration,
            })!;
        Report("create_profile_reward_show", 20);
    }

    private void CompleteRegistration()
    {
        Report("create_profile_reward_collect", 21);
        // Subscribed before sending, so the event cannot be missed. A retry calls SendRegistration
        // directly and so does not add the handler a second time.
        Server.RegistrationCompleted += CountUpReward;
        SendRegistration().Forget();
    }

    /// <summary>
    /// Handles only failure; success is left to CountUpReward. Player stays null when the call
    /// throws as well as when it returns null, so both cases offer a retry, and an exception still
    /// travels on to Forget.
    /// </summary>
    private async Task SendRegistration()
    {
        UserServerInfo? player = null;
        try
        {
            player = await Server.Registration(_answers.ToUserInfo());
        }
        finally
        {
            // Also after an answer that could not be read, which raises no event.
            if (player is null)
                _welcomePopupWindow.ShowFailure(onRetry: () => SendRegistration().Forget(), onQuit: App.Lifecycle.Quit);
        }
    }

    private void CountUpReward(UserServerInfo player)
    {
        // Unsubscribes first, so that one registration counts the reward up once.
        Server.RegistrationCompleted -= CountUpReward;
        _walletController.ChangeItemCounterValue(
            RegistrationRewardAmount, _welcomePopupWindow.CrystalsSpawnPosition, destination: Vector2.Zero, size: 1,
            onFirstCrystalReached: null, onTargetReached: null, onComplete: CloseWizard,
            hideOnComplete: true, hideOnCompleteWithAnimation: true, clickableWhileShowed: false, needSendAnalytics: true);
    }

    private void CloseWizard()
    {
        _welcomePopupWindow.Hide();
        _onboardingWindowProfile.Hide();
    }

    /// <summary>
    /// Step ids follow the wizard from 6 for the intro to 21 for collecting the reward. Coming back
    /// from an edit sends 19 again.
    /// </summary>
    private void Report(string stepName, int stepId) =>
        AdjustManager.trackEvent(AdjustEvents.Tutorial(_gameStateController.UserId, stepName, stepId));
}
