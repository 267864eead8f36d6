/*
 * Shows the match window, the relation screen in several states, and the windows around blurred
 * profiles and unmatching. All people are made from a bare name by the local functions at the end,
 * which derive the portrait address from it. The relation screen stays open after its first
 * picture, so the later steps act on that same instance before it is switched to an empty one.
 */
using Pelva.Experimental.Networking.Entities;
using Vexa.Match.Condition.View;
using Vexa.Match.Model;
using Vexa.Match.View;
using Older = Vexa.MatchWindows.View;

namespace Game.Tests.Gallery;

public class MatchGallery : GalleryPage
{
    private const string Date = "2027-01-01T00:00:00Z";

    public override async Task Show(Stage stage)
    {
        stage.Ui.UpdateButtonCount(1250);
        stage.Ui.SetRelationsCount(3);
        await stage.Window<MatchWindow, MatchWindowSettings>("Match", new() { AvatarUrl = Portrait("Teo") });

        // Assigned inside the fill callback, which Stage.Screen runs before it returns, so it is
        // set by the time it is used below.
        RelationScreen screen = null!;
        string[] liked = ["Marisol", "Imani", "Freya", "Yuna", "Priya"], admirers = ["Kofi", "Elias", "Saoirse"];
        // The waiting ids are plain names because Card uses the name as _id; both must also be
        // among the liked names.
        var settings = new RelationScreenSettings
        {
            LikedCharacters =
                [.. liked.Select(name => new MatchLikedCharacter(new() { character = Card(name), deleteDate = Date }))],
            WhoLikedPlayer = [.. admirers.Select(Admirer)],
            SuperLikeCount = 12,
            WaitingForSuperlikeIds = ["Imani", "Freya"],
        };
        await stage.Screen<RelationScreen, RelationScreenSettings>("Relation", settings, shown => (screen = shown).Init(true));
        // Card builds a new object on each call, so the lookup has to match by content, not by
        // reference.
        screen.FindPlayerLike(Card("Imani"))!.PlayShowWaitInfoAnimation();
        screen.FindPlayerLike(Card("Freya"))!.PlaySuperlikeAnimation();
        await stage.Shoot("Relation super likes", settleSeconds: 0.9);
        screen.ReInit(selectPlayerLikes: false);
        screen.MagGlassTimerText = "42m 17s";
        await stage.Shoot("Relation admirers");

        await stage.Window<MatchBannerWindow, MatchBannerWindowSettings>(
            "MatchBanner", new() { AvatarUrl = Portrait("Saoirse"), Name = "Saoirse" });
        await stage.Window<LikeOrDislikeBlurredNpcWindow, LikeOrDislikeBlurredNpcWindowSettings>(
            "LikeOrDislikeBlurredNpc", new() { Name = "Kofi" });
        await stage.Window<OpenBlurredProfileWindow, OpenBlurredProfileWindowSettings>("CannotOpenBlurredProfile", new());
        await stage.Screen<RelationScreen, RelationScreenSettings>("Relation", new(), empty => empty.Init(true), "empty");
        await stage.Window<UnMatchWindow, UnMatchWindowSettings>("UnMatch", new() { CharacterName = "Marisol" });

        // The alias is needed because two of these class names also exist in Vexa.Match.View. The
        // template names differ from those above, so no picture overwrites another.
        await stage.Window<Older.OpenBlurredProfileWindow, Older.OpenBlurredProfileWindowSettings>("OpenBlurredProfile", new());
        await stage.Window<Older.CannotOpenBlurredProfileWindow, Older.CannotOpenBlurredProfileWindowSettings>(
            "CannotOpenBluredProfile", new());
        await stage.Window<Older.LikeOrDislikeBlurredNpcWindow, Older.LikeOrDislikeBlurredNpcWindowSettings>(
            "LikeOrDislikeUnblurredNpc", new() { Name = "Elias" });

        string Portrait(string name) => stage.MediaUrl($"{name.ToLowerInvariant()}-portrait.jpg");

        MatchNpcLikedPlayer Admirer(string name) => new(new() { name = name, photo = Portrait(name), deleteDate = Date });

        NpcInfo Card(string name) => new() { _id = name, name = name, photo = Portrait(name) };
    }
}
