// A button above a text field, in a real window. It prints what happens to them, for the window tests to read.
using Desktop.Windowing;
using Engine.Text;
using WindowProbe;

using var host = new WindowHost(new WindowOptions("Probe", DataFolder: args[0]) { Size = (540, 960) });
host.Run(async () =>
{
    App.Scenes.Persistent.Add(CanvasScaler.Root("Probe", 0,
        new SceneObject().With(new Image { Color = Color.Rgb(0xFF0000) }, out var face).With(new Button(), out var button)
            .Size(400).At(Anchor.Top),
        new SceneObject("Field", new SceneObject().With(new Label(), out var label))
            .With(new TextField(label), out var field).Size(800, 200).At(Anchor.Center),
        new SceneObject().With(new Reporter()).Size(400).At(Anchor.Bottom)));

    // A click shows in two ways: the face turns from red to blue, and a line tells whether Play
    // returned a sound or null. The samples last 4410 / 44100 = 0.1 seconds.
    button.Clicked += () =>
    {
        face.Color = Color.Rgb(0x0000FF);
        var sound = host.Runtime.Options.AudioOutput!.Play(Enumerable.Repeat(0.5f, 4410).ToArray(), 1, 44100, volume: 1);
        Console.WriteLine(sound is null ? "clicked in silence" : "clicked with sound");
    };
    field.Submitted += text => Console.WriteLine($"submitted {text}");

    // The drawing path is printed only after a frame has passed.
    await Wait.NextFrame();
    Console.WriteLine($"drawing through {host.DrawingPath}");
    // Nothing focuses the field here, so this waits for input from outside; "editing" follows one
    // frame after the focus.
    await Wait.Until(() => field.HasFocus);
    await Wait.NextFrame();
    Console.WriteLine("editing");
});
