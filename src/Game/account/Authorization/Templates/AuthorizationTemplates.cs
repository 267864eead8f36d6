/*
 * Builds the two screens that ask how the player wants to come in: the full sign-in scene and the
 * smaller window about an existing account. Each method lays out its controls, catches them in out
 * variables and passes them to the controller or window that gives them behaviour. The window is
 * registered by name in the asset library, while the scene is returned as an array of root
 * objects.
 */
using Pelva.Scenes;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva;

internal static class AuthorizationTemplates
{
    /// <summary>
    /// The builder is passed as a method and not called here. The name is its key in the library,
    /// so a change must be matched wherever the window is asked for.
    /// </summary>
    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_AccountChoice", AccountChoice);

    /// <summary>
    /// The controller takes its buttons by position and they share one type, so two swapped
    /// arguments would still compile and give a button another's meaning.
    /// </summary>
    public static SceneObject[] SignInScene() =>
    [
        CanvasScaler.Root("SignIn", SortingOrders.SignIn, Page(
                Column(
                        Spacer(),
                        Illustration("account"),
                        Heading("Keep your story safe"),
                        Paragraph("Sign in, and you can always find your way back to your matches, chats and crystals."),
                        Spacer(),
                        MainButton(out var apple, "Continue with Apple"),
                        MainButton(out var google, "Continue with Google"),
                        MainButton(out var facebook, "Continue with Facebook"),
                        QuietButton(out var anonymous, "Play without signing in"),
                        CheckBox(out var dontAskAgain, "Don't ask again"),
                        CheckBox(out var fakeSocial, "Developer: fake a social login"),
                        Field(out var customToken, "Developer: custom token"))
                    .Padded(2 * Metrics.Margin)))
            .With(new SignInSceneController(apple, google, facebook, anonymous, dontAskAgain, fakeSocial, customToken)),
    ];

    private static SceneObject AccountChoice() =>
        Modal(Panel(
                    Illustration("account"),
                    Heading("Have we met before?"),
                    Paragraph("If you already have an account, sign in and pick up where you left off."),
                    MainButton(out var isNew, "I'm new here"),
                    QuietButton(out var hasAccount, "I have an account"))
                .At(Anchor.Bottom, y: 2 * Metrics.Margin))
            .With(new AccountChoiceWindow(isNew, hasAccount));

    private static SceneObject CheckBox(out Toggle toggle, string text)
    {
        // The tick starts hidden, in keeping with a toggle that starts off.
        var box = Group(Icon("check", 44).Hidden().As(out var tick))
            .Filled(Palette.Surface, 16).Outlined(Palette.Active).Size(60);
        var row = Row(box, Text(TextStyle.Body, text).OneLine())
            .With(new Toggle(), out toggle).Height(Metrics.CompactButtonHeight);
        // The toggle's new value goes straight to the tick's visibility, so on shows it and off
        // hides it.
        toggle.Changed += tick.SetActive;
        return row;
    }
}
