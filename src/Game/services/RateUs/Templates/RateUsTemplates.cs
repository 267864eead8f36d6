/*
 * Registers the window and the popup under their asset names, both built from the same rating
 * dialog. RatingDialog lays out the stars and buttons and gathers them into a RatingForm, through
 * which the view then works. Each call builds new objects, so no two views share a form.
 */
using Pelva.Experimental.Popups;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.RateUs.View;

internal static class RateUsTemplates
{
    private const int StarCount = 5;

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_RateUs", () => RatingDialog(out var form).With(new RateUsWindow(form)));
        assets.AddTemplate("Popup_RateUs", () => RatingDialog(out var form).With(new RateUsPopup(form)));
    }

    private static SceneObject RatingDialog(out RatingForm form)
    {
        // Stars are named 1 to 5, but the form knows them by array position 0 to 4, so their order
        // here decides how many light up: pressing "Star 3" is index 2 and lights three.
        SceneObject[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];
        var dialog = Dialog(
            Illustration("rating"),
            Heading("Is there a spark?"),
            Paragraph("Tell us how you like Pelva so far."),
            Row(stars).Gap(Metrics.SmallGap),
            MainButton(out var rate, "Rate us"),
            MainButton(out var email, "Tell us what's wrong"),
            Row(QuietButton(out var never, "Never"), QuietButton(out var later, "Later")),
            CloseCorner(out var close));
        form = new RatingForm([.. stars.Select(star => star.Get<Toggle>())])
        {
            CloseButton = close,
            EmailUsButton = email,
            RateUsButton = rate,
            LaterButton = later,
            NeverButton = never,
        };
        return dialog;
    }

    private static SceneObject Star(int number)
    {
        var star = Group(
                Icon("star-outline", 116).Tinted(Palette.Muted).As(out var unlit),
                Art("items/star", 136).Springing().Hidden().As(out var lit))
            .With(new Toggle(), out var toggle).Size(136).Named($"Star {number}");
        // The lit picture starts hidden to match a toggle that is off; from then on each change
        // swaps the two pictures.
        toggle.Changed += _ =>
        {
            lit.SetActive(toggle.IsOn);
            unlit.SetActive(!toggle.IsOn);
        };
        return star;
    }
}
