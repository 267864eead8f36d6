/*
 * Builds the cards screen and the profile pay window out of theme pieces. Register puts both
 * builders into the asset library under the names by which they are instantiated. Each builder
 * collects the parts its view needs through out variables and hands them to the view component
 * that it attaches last.
 */
using Pelva.Store;
using Pelva.SwipeableView;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Cards.View;

internal static class DeckTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Screen_Cards", Cards);
        // WindowController puts "Window_" before the name given to Show, so this one opens as
        // "ProfilePay"; under another prefix it would not be found, and Show would return null.
        assets.AddTemplate("Window_ProfilePay", ProfilePay);
    }

    /// <summary>Puts a piece where the top card rests, in an object that fills the screen.</summary>
    public static SceneObject OnTopCard(SceneObject piece) =>
        piece.Size(ProfileCardTemplates.CardSize.X, ProfileCardTemplates.CardSize.Y).At(Anchor.Center, y: -12);

    /// <summary>
    /// C# evaluates the children before the arguments of With, so stack, profile and tutorial are
    /// set by the time CardsScreen takes them.
    /// </summary>
    private static SceneObject Cards() =>
        Group(
                TopBar(Profile(out var profile), Art(out _, "brand/logo").Size(226, 96)),
                OnTopCard(ProfileCardTemplates.Stack(out var stack)),
                Hint(out var tutorial))
            .With(new CardsScreen(stack, profile, new(OutOfProfilesTemplates.OverDeck), tutorial) { IsShowWallet = true });

    /// <summary>
    /// Relies on the first child of the tile that IconButton builds: a change in the order of its
    /// children would hand ProfileButton a different object.
    /// </summary>
    private static SceneObject Profile(out ProfileButton profile) =>
        IconButton(out var button, "person").As(out var tile).With(new ProfileButton(button, tile.Children[0]), out profile);

    /// <summary>
    /// A frosted strip, which leaves the face and the text readable and keeps the costly blur small. It fades over the
    /// deck in a canvas of its own, so that the still deck under it stays one picture.
    /// </summary>
    private static SceneObject Hint(out TutorialView tutorial) =>
        Group(Group(
                    new SceneObject("Blur").With(new BackdropBlur(), out var blur),
                    Row(
                            Way("close", "Swipe left", "to pass", Palette.Text),
                            Row(Icon("back", 56), Icon("cards", 104), Icon("next", 56)).Gap(4),
                            Way("heart", "Swipe right", "to like", Palette.Active))
                        .Padded(Insets.Of(Metrics.Gap, 0)).Filled(Palette.Night.WithAlpha(0.62f), Metrics.TileRadius)
                        .Outlined(Color.White.WithAlpha(0.2f)))
                .With(new Mask { Corners = Metrics.TileRadius }).Size(896, 196).At(Anchor.Center, y: -196)
                .Named("Hint").As(out var hint).Hidden())
            .With(new Canvas { HasOwnSorting = true, SortingOrder = SortingOrders.OverScreen })
            .With(new OpacityGroup { CatchesPointer = false }, out var overlay)
            .With(new TutorialView(overlay, hint, blur), out tutorial);

    /// <summary>
    /// One gesture of the hint, used on both sides of the icons; both sides grow alike, so that the
    /// icons stay between them.
    /// </summary>
    private static SceneObject Way(string icon, string gesture, string meaning, Color color) =>
        Column(
                Icon(icon, 60).Tinted(color),
                Text(TextStyle.Strong, gesture).Aligned(Anchor.Center).OneLine(),
                Text(TextStyle.Caption, meaning).Aligned(Anchor.Center).OneLine())
            .Gap(2).Aligned(Anchor.Center).GrowWide();

    /// <summary>
    /// The heading and the price get no text here: ProfilePayWindow receives both, along with the
    /// catalog entry. The catalog is read whenever this method runs, so it must hold ProfilesPack
    /// by then.
    /// </summary>
    private static SceneObject ProfilePay() =>
        Dialog(
                Prize("items/profiles", 340, Palette.Active),
                Heading(out var count),
                Paragraph("Meet someone new without the wait."),
                StyledButton(out var buy, ButtonStyle.Offer, ButtonText(out var price)),
                CloseCorner(out var close))
            .With(new ProfilePayWindow(price, count, close, buy, StoreCatalog.Current[StoreCatalog.ProfilesPack]));
}
