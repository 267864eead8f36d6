/*
 * Shows what a player meets before the game proper: loader, terms, account choice, connection
 * trouble and sign-in. Scenes are opened additively, and remote config is initialised before the
 * first of them.
 */
using Desktop.StandIns;
using Pelva;
using Pelva.FirebaseServices;
using Pelva.Scenes;
using SceneManagement;
using Vexa.TermOfUse.View;

namespace Game.Tests.Gallery;

public class StartupGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        await RemoteConfig.Init();
        await SceneManager.OpenSceneWithArgsAsync<LoaderSceneController, LoaderSceneArgs>(mode: SceneLoadMode.Additive);
        App.Scenes.Find<SplashUpperText>()!.Init();
        await stage.Shoot("Loader");
        await stage.Window<TermsOfUseWindows, TermOfUseWindowSettings>("TermsOfUse", new());
        await stage.Window<AccountChoiceWindow, AccountChoiceWindowSettings>("AccountChoice", new());

        // Not awaited, because the question stays open until it is answered; the tap on "Try
        // again" below does that.
        _ = StartupTrouble.AskToRetry(StartupTrouble.ServerUnreachable);
        await stage.Shoot("Trouble");
        await stage.Host.Text.Tap("Try again");

        await SceneManager.OpenSceneWithArgsAsync<SignInSceneController, SignInSceneArgs>(mode: SceneLoadMode.Additive);
        await stage.Host.Text.Tap("Don't ask again");
        await stage.Shoot("SignIn development");
        // Switches off both development inputs, so the next picture shows the plain sign-in.
        var signIn = App.Scenes.Find<SignInSceneController>()!;
        (signIn.CustomTokenInputFieldEnabled, signIn.FakeSocialTokenToggleEnabled) = (false, false);
        await stage.Shoot("SignIn");

        // Left unanswered, as nothing follows it.
        _ = AccountSheet.Ask("Google");
        await stage.Shoot("AccountSheet");
    }
}
