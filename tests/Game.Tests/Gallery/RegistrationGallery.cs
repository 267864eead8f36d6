/*
 * Walks through the whole registration as a player would, by tapping and typing, and takes a
 * picture at each step. The steps depend on each other: a tap on a missing text or a skipped
 * confirmation would stop the walk.
 */
using Vexa.UserProfile.Registration.Controller;
using Vexa.UserProfile.Registration.View;
using Vexa.UserProfile.View;

namespace Game.Tests.Gallery;

public class RegistrationGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        var host = stage.Host;
        TestGame.Controller<IRegistrationOnboardingController>().StartRegistration();
        await stage.Shoot("Video");
        await host.Text.Tap("Skip");
        await stage.Shoot("Name empty");
        host.Keyboard.Type("Robin");
        await Confirm("Name");
        // The avatar buttons belong to the next stage, so wait for it and let it settle before
        // looking one up.
        await host.Text.WaitFor("stage 2/7");
        await Wait.Seconds(1);
        await host.Pointer.Tap(App.Scenes.Find<AvatarItemButton>()!.SceneObject);
        await Confirm("Avatar");
        await host.Text.Tap("Leo");
        await Confirm("Zodiac");
        await host.Text.Tap("Coffee");
        await host.Text.Tap("Stars");
        // The button's text counts the choices, so it must match the two taps above.
        await Confirm("Interests", "Confirm (2/3)");
        await host.Text.Tap("Bisexual");
        await Confirm("Orientation");
        await host.Text.Tap("Everyone");
        await Confirm("Gender");
        await Confirm("Summary", "That's me");
        await stage.Shoot("Crystal");
        await stage.Shoot("Welcome");
        App.Scenes.Find<WelcomePopupWindow>()!.ShowFailure(() => { }, () => { });
        await stage.Shoot("Welcome failed");

        // Takes the picture before the tap, because the tap leaves the step.
        async Task Confirm(string picture, string button = "Confirm")
        {
            await stage.Shoot(picture);
            await host.Text.Tap(button);
        }
    }
}
