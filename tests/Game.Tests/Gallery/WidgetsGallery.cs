/*
 * Takes gallery pictures of progress bars, a popup, two crystal counters and a flight of crystals.
 * The widgets at the start are handed to the stage with a callback that fills them in. The flight
 * instead runs on the stage's own interface and is caught in a series of shots, and the last
 * counter is built from its template and driven through its controller.
 */
using Pelva;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Game.Tests.Gallery;

public class WidgetsGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        var bars = Column(
                ProgressTemplates.Bar(out _, 800),
                ProgressTemplates.Bar(out var started, 800),
                ProgressTemplates.Bar(out var adding, 800, animation: new() { AddProgressDuration = 1.3f }),
                ProgressTemplates.Loading(out _))
            .Gap(96).Aligned(Anchor.Center);
        await stage.Widget("Progress", bars, () =>
        {
            // The first bar keeps its initial state, for comparison with this one.
            started.SetProgress(14);
            adding.SetProgress(30);
            // Comes after the plain 30, so that the animated 45 is added to a known value.
            adding.AddProgress(45, withAnim: true);
        });

        await stage.Widget<UiPopup>(nameof(UiPopup), popup =>
            (popup.Title, popup.Descriprion, popup.ButtonText) = ("A gift for you", "Thank you for coming back.", "Open it"));
        await stage.Widget<Vexa.Ui.View.CrystalCounter>("PlainCrystalCounter", counter => counter.SetCrystals(1250));

        stage.Ui.UpdateButtonCount(1250);
        stage.Ui.ChangeCountWithParticle(350, new Vector2(0, -1), Vector2.Zero, 1, null, null, null, true, true, true, false);
        // The short settling time spreads the shots over the motion: 8 × 0.18 is 1.44 seconds in
        // all.
        for (var frame = 1; frame <= 8; frame++)
            await stage.Shoot($"FlyIn {frame}", settleSeconds: 0.18);
        await Wait.Seconds(1);

        var root = CrystalTemplates.SceneCounter();
        root.KeepAcrossScenes();
        var controller = root.Get<CrystalController>();
        controller.CrystalCount = 15000;
        controller.EnableNewLabel(true);
        controller.ShowCounter(useAnimation: true);
        await stage.Shoot("SceneCounter");
    }
}
