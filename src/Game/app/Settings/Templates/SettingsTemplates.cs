/*
 * Builds the settings window's object tree in code and registers it as a template. The controls
 * come out of the layout calls as out variables and are handed to the SettingsWindow component,
 * which fills in their texts and actions when it is shown.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Settings.View;

internal static class SettingsTemplates
{
    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_Settings", Settings);

    /// <summary>
    /// The page is built before the arguments of With are evaluated, so the out variables are set
    /// by then. The buttons share one type, so the compiler would not notice if two of them were
    /// swapped in the constructor call.
    /// </summary>
    private static SceneObject Settings() =>
        Page(
                Column(
                        Row(IconButton(out var back, "back"), TopTitle("Settings")),
                        Spacer(),
                        Art("brand/icon", 280),
                        Art(out _, "brand/logo").Height(170),
                        Column(Paragraph(out var version), Caption(out var playerId).Aligned(Anchor.Center).Shrinking()).Gap(8),
                        Spacer(),
                        Tile(Column(
                                Text(TextStyle.Heading, "Keep your chats safe"),
                                Text(TextStyle.Body, "Link an account, and you can always come back to this profile.")
                                    .Tinted(Palette.Muted),
                                QuietButton(out var apple, "Sign in with Apple"),
                                QuietButton(out var google, "Sign in with Google"),
                                QuietButton(out var facebook, "Sign in with Facebook"),
                                Rule(),
                                QuietButton(out var logOut, "Log out")))
                            .Padded(Metrics.Margin).As(out var loginPanel))
                    .Padded(new Insets(Metrics.Margin, 56, Metrics.Margin, Metrics.Margin)),
                SignedInMark().Hidden().As(out var signedIn))
            .With(new SettingsWindow(version, playerId, loginPanel, apple, google, facebook, logOut, back, signedIn)
            {
                AnimationSettings = Motion.Page,
            });

    /// <summary>
    /// The window resets the outer group's position to zero whenever it moves the mark to another
    /// button. The offset of 4 therefore sits on the inner circle, where it survives the move.
    /// </summary>
    private static SceneObject SignedInMark() =>
        Group(Group(Icon("check", 40).Tinted(Palette.Night)).Filled(Palette.Chosen, Corners.Round).Size(64)
            .At(Anchor.Center, y: 4))
            .Size(Metrics.ButtonHeight).At(Anchor.Right).Named("SignedIn");
}
