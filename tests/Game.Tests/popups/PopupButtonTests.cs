/*
 * Checks that a press on a popup's button raises the matching event once, even when the popup has
 * been registered repeatedly, and raises nothing for listeners from before a release. The nested
 * `Check` takes pairs of button and event name, subscribes through reflection in `Listen`, then
 * taps the buttons and compares the names raised. Buttons are found by their text, except the
 * cross, which `CrossOf` finds by the name of its scene object. A separate test covers a privacy
 * popup that is built without a button.
 */
using System.Reflection;
using Pelva.Experimental.Popups;
using Pelva.Store;
using static Pelva.Theme.Kit;

namespace Game.Tests.Popups;

public class PopupButtonTests
{
    /// <summary>
    /// A scene object name, not a label: entries with this value are tapped through `CrossOf`, the
    /// others by their text.
    /// </summary>
    private const string Cross = "close";

    [Fact]
    public Task A_press_raises_its_event_once_however_often_the_popup_was_registered_and_none_after_the_release() =>
        Isolated.Run(async host =>
        {
            TestGame.Install();
            TestGame.CreateShell();

            await Check<UnmatchingPopup>(
                (Cross, "ClosePressed"),
                ("Return to the choice", "ReturnToChoicePressed"),
                ("Replay the episode", "ReplayEpisodePressed"));
            await Check<RewindPopup>(("Cancel", "CancelPressed"), ("Yes", "YesPressed"));
            await Check<ConfirmReturnToChoicePopup>(("Cancel", "CancelPressed"), ("Yes", "YesPressed"));
            await Check<LikeOrDislikeBlurredNpcPopup>(("Dislike", "LeftButtonPressed"), ("Like", "RightButtonPressed"));
            await Check<OpenBlurredProfilePopup>((Cross, "ClosePressed"), ("Open profile", "YesPressed"));
            await Check<CannotOpenBlurredProfilePopup>((Cross, "ClosePressed"), ("View profiles", "YesPressed"));
            await Check<NotificationAgreement>(("Not now", "LeftButtonPressed"), ("Turn on", "RightButtonPressed"));
            await Check<EmailUsPopup>((Cross, "ClosePressed"), ("Email us", "EmailUsPressed"));
            await Check<PrivacyPolicyPopup>(("I agree", "Confirmed"));
            await Check<AttractiveGenderPopup>(
                ("Men", "MenPressed"), ("Women", "WomenPressed"),
                ("Everyone", "EveryonePressed"), ("Continue", "ContinuePressed"));
            await Check<RegularOfferPopup>((Cross, "ClosePressed"));
            await Check<WelcomeOfferPopup>((Cross, "ClosePressed"), ("$2.99", "BuyPressed"));
            await Check<CrystalOfferPopup>((Cross, "ClosePressed"), ("$2.99", "BuyPressed"));
            await Check<SpecialFullscreenOfferPopup>((Cross, "ClosePressed"), ("Buy", "BuyPressed"));
            await Check<SpecialOfferPopup>((Cross, "CloseButtonPressed"), ("$1.49", "BuyGemsButtonPressed"));
            await Check<DailyOfferPopup>(
                (Cross, "ClosePressed"), ("More options", "MoreOptionsPressed"),
                ("Collect", "CollectPressed"), ("$4.99", "StoreItemPressed"));
            await Check<ProfilesRewardPopup>(("Collect", "CollectPressed"));

            async Task Check<TPopup>(params (string Button, string Event)[] presses) where TPopup : AnimatedPopup
            {
                var popup = TestPopups.Borrow<TPopup>();
                // Registers the popup again on top of `Borrow`, so a button bound twice would
                // raise its event twice. The acquiring follows because `Init` frees acquired
                // popups.
                PopupController.Init();
                PopupController.Acquire<TPopup>();
                List<string> raised = [];
                // Event names are plain strings, so the compiler does not notice a renamed event;
                // `GetEvent` then returns null and the test fails in `Listen`.
                foreach (var (_, name) in presses)
                    Listen(popup, typeof(TPopup).GetEvent(name)!, () => raised.Add(name));

                // Listeners are attached once and the list is not cleared between showings. For
                // `RewindPopup` it holds two names after the first round and must still hold those
                // two after the second, because the release dropped the listeners.
                for (var showing = 0; showing < 2; showing++)
                {
                    await TestPopups.Show(popup);
                    // A press only raises its event and does not close the popup, so the cross can
                    // come first and the other buttons still be tapped.
                    foreach (var (button, _) in presses)
                        await (button == Cross ? host.Pointer.Tap(CrossOf(popup)) : host.Text.Tap(button));
                    Assert.Equal(presses.Select(press => press.Event), raised);
                    await PopupController.HideAndRelease(popup);
                }
            }
        });

    [Fact]
    public Task The_privacy_popup_takes_its_first_button_when_it_is_handed_none() => Isolated.Run(async host =>
    {
        var (popup, confirmations) = (new PrivacyPolicyPopup(), 0);
        // The popup is in the scene before `Init` runs, and nothing tells it which of the two
        // buttons is its own.
        host.Show(Dialog(MainButton(out _, "First"), MainButton(out _, "Second")).With(popup));
        PopupController.Init();
        popup.Confirmed += () => confirmations++;

        await TestPopups.Show(popup);
        await host.Text.Tap("First");

        Assert.Equal(1, confirmations);
    });

    /// <summary>
    /// `Single` throws when the popup has no such button or several, so a wrong one is not pressed
    /// by accident.
    /// </summary>
    private static SceneObject CrossOf(AnimatedPopup popup) =>
        popup.SceneObject.FindAllBelow<Button>().Single(button => button.SceneObject.Name == Cross).SceneObject;

    /// <summary>
    /// Handles two event shapes: a plain `Action` gets the listener itself, and anything else is
    /// taken to be `Action&lt;StoreItem&gt;`, whose argument is dropped. An event of a third type
    /// makes `AddEventHandler` throw, so it needs its own case here.
    /// </summary>
    private static void Listen(IPopup popup, EventInfo source, Action listener) => source.AddEventHandler(
        popup, source.EventHandlerType == typeof(Action) ? listener : new Action<StoreItem>(_ => listener()));
}
