/*
 * Drives the probe program from outside, as a user would: every test starts its own X server and
 * then the probe on it, works pointer and keyboard through xdotool, and checks the lines that the
 * probe prints and the colours on the screen. As the probe is another process, a test waits for a
 * printed line or a colour before it takes the next step. The line that names the drawing path
 * comes first and shows that the probe is up.
 */
namespace Desktop.Tests;

/// <summary>The real window host, running the probe program on a display that is exactly as large as its window.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Red = 0xFF0000, Blue = 0x0000FF;
    /// <summary>
    /// Settings parted by blanks, as the resize test splits them there to pass them on one by one.
    /// </summary>
    private const string NoOpenGl = "SDL_OPENGL_LIBRARY=missing SDL_EGL_LIBRARY=missing", NoSound = "SDL_AUDIO_DRIVER=missing";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds the data of another.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("OpenGL", NoSound)]
    [InlineData("software", $"{NoSound} {NoOpenGl}")]
    public async Task A_real_click_and_typed_text_take_effect_also_after_a_resize(string drawingPath, string settings)
    {
        using var display = await VirtualDisplay.Start("540x960");
        using var probe = Probe(display, settings.Split(' '));
        await probe.Prints($"drawing through {drawingPath}");
        var window = await display.WindowTitled("Probe");
        await Eventually.True(() => display.ColorAt(270, 150) == Red);

        // Now wide: the screen is 180 by 320 in the middle, and the button's lower edge moves up.
        await display.Do($"windowsize {window} 540 320");
        // Black at the old place and red at the new one together prove that the new layout is on
        // the screen, so the click that follows can't hit the old one.
        await Eventually.True(() => display.ColorAt(270, 150) == 0 && display.ColorAt(270, 30) == Red);
        await display.Do("mousemove 270 30 click 1");
        await probe.Prints("clicked in silence");
        await Eventually.True(() => display.ColorAt(245, 5) == Blue);

        // X reports a turn of the wheel upwards as button 4.
        await display.Do("mousemove 270 300 click 4");
        await probe.Prints("wheel 1");

        await display.Do($"windowfocus --sync {window} mousemove 270 160 click 1");
        await probe.Prints("editing");
        await display.Do("type Hellp");
        // Hellp becomes Hello, which is selected and copied. End drops the selection, so that
        // pasting appends to the text instead of replacing it: HelloHello.
        await display.Do("key BackSpace o ctrl+a ctrl+c End ctrl+v Return");
        await probe.Prints("submitted HelloHello");
    }

    [Fact]
    public async Task Minimising_pauses_and_the_close_button_quits_in_good_order()
    {
        using var display = await VirtualDisplay.Start("540x960");
        await display.ManageWindows();
        using var probe = Probe(display, NoSound);
        await probe.Prints("drawing through OpenGL");
        var window = await display.WindowTitled("Probe");

        await display.Do($"windowminimize --sync {window}");
        await probe.Prints("paused");
        await display.Do($"windowmap --sync {window}");
        await probe.Prints("resumed");
        await Eventually.True(() => display.ColorAt(270, 150) == Red);

        await display.Do($"windowfocus --sync {window} key F9");
        await probe.Prints("quitting");
        Assert.Equal(0, await probe.ExitCode());
    }

    [Fact]
    public async Task Samples_reach_the_sound_device()
    {
        var recording = _data["sound.raw"];
        using var display = await VirtualDisplay.Start("540x960");
        using var probe = Probe(display, "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");
        await probe.Prints("drawing through OpenGL");

        await display.Do("mousemove 270 100 click 1");

        await probe.Prints("clicked with sound");
        await Eventually.True(() => File.ReadAllBytes(recording).Any(part => part != 0));
    }

    /// <summary>
    /// The settings must stand before the program's command, and the data folder after it, as its
    /// argument.
    /// </summary>
    private ChildProcess Probe(VirtualDisplay display, params string[] settings) =>
        new([display.Setting, .. settings, .. ChildProcess.Built("WindowProbe"), _data.Path]);
}
