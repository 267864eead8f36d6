/*
 * Works out where everything in the intro stands at one given time and draws it through Props. No
 * state passes from frame to frame: positions, scales and opacities come from the time alone,
 * through Linear, Ramp and Pop, so frames can be drawn in any order. Within a frame, the order of
 * calls is the stacking order, with later things on top.
 */
namespace Renderer.Intro;

/// <summary>The intro at one moment, on a canvas of 1080 × 1920 with y down: two swipes, a chat that sparks, the logo.</summary>
internal sealed class Storyboard(Props props, float time)
{
    public const float Seconds = 6.4f;

    /// <summary>
    /// In seconds, the moments at which the matched pair and the logo take over; the times around
    /// them derive from these, while those of the swipes, chat and heart are set on their own.
    /// </summary>
    private const float Middle = 540, PairAt = 1.95f, LogoAt = 4.7f;

    public void Draw()
    {
        props.Backdrop();

        // Slid away, not faded: the encoder skips faint changes, which would leave a ghost behind the logo.
        props.Place(0, -1700 * MathF.Pow(Linear(LogoAt - 0.1f, 0.3f), 2), draw: () =>
        {
            // The first caption shrinks away from 1.8 to 1.95 s, just as the second starts to pop
            // in.
            Caption("Meet someone new", Pop(0, 0.3f) - Linear(PairAt - 0.15f, 0.15f));
            Caption("Say the right thing", Pop(PairAt, 0.3f));
            Pair();
            // Imani is drawn before Kofi and so lies beneath, tilted by 4 degrees, and straightens
            // from 0.75 s while his card flies off.
            Swipe("imani", "Imani", at: 1.4f, rest: -4 * (1 - Ramp(0.75f, 0.25f)));
            Swipe("kofi", "Kofi", at: 0.6f, rest: 0);
            Chat();
        });
        Logo();
    }

    private void Caption(string text, float scale) => props.Place(Middle, 330, scale, draw: () => props.Text(text, 88, 800));

    private void Swipe(string character, string name, float at, float rest)
    {
        // The heart is complete at 0.04 s after the swipe's time and the card leaves at 0.1 s.
        // Squaring makes it start slowly; 1150 to the right takes even the tilted card fully off
        // the canvas.
        var gone = MathF.Pow(Linear(at + 0.1f, 0.32f), 2);
        props.Place(Middle + 1150 * gone, 1080, degrees: rest + 18 * gone, draw: () =>
        {
            props.Card(character, name);
            props.Place(-210, -360, Pop(at - 0.2f, 0.24f), -14, draw: () => props.Picture("items/heart", 240));
        });
    }

    private void Pair()
    {
        // Both cards start at full size in one place and part to 0.56 of it, at x 300 and 780 and
        // y 810, which leaves room for the chat below.
        var apart = Ramp(PairAt, 0.4f);
        foreach (var (character, name, side) in new[] { ("teo", "Teo", 1), ("marisol", "Marisol", -1) })
        {
            props.Place(Middle + side * 240 * apart, 1080 - 270 * apart, 1 - 0.44f * apart, side * 7 * apart,
                draw: () => props.Card(character, name));
        }
        // Half a sine wave swells the heart to 1.16 at 4.25 s and back to 1 at 4.4 s.
        var beat = 1 + 0.16f * MathF.Sin(MathF.PI * Linear(4.1f, 0.3f));
        props.Place(Middle, 1090, Pop(3.7f, 0.3f) * beat, draw: () => props.Picture("items/heart", 250));
    }

    private void Chat()
    {
        props.Place(480, 1340, Pop(2.4f, 0.24f), draw: () => props.Bubble("I found the best view in town.", isOwn: false));
        props.Place(640, 1520, Pop(3.1f, 0.24f), draw: () => props.Bubble("Funny. So did I.", isOwn: true));
    }

    private void Logo()
    {
        const int sparkles = 12;
        var burst = Ramp(LogoAt + 0.2f, 0.6f);
        for (var i = 0; i < sparkles; i++)
        {
            // The offset of 0.4 keeps the ring from starting level with its centre. Odd ones reach
            // only 0.8 as far, which makes two rings of hearts and sparkles.
            var (angle, reach) = (MathF.Tau * (i + 0.4f) / sparkles, (i % 2 == 0 ? 1 : 0.8f) * burst);
            var (picture, size) = i % 2 == 0 ? ("items/heart", 70 + i % 3 * 20) : ("effects/sparkle", 44 + i % 3 * 14);
            props.Place(Middle + 470 * reach * MathF.Cos(angle), 920 + 680 * reach * MathF.Sin(angle),
                burst, 20 * MathF.Cos(angle),
                draw: () => props.Picture(picture, size));
        }
        props.Place(Middle, 850, Pop(LogoAt + 0.15f, 0.4f), draw: () => props.Picture("brand/logo", 720));
        props.Place(Middle, 1090, alpha: Ramp(LogoAt + 0.5f, 0.3f), draw: () => props.Text("Every chat is a story", 58, 600));
    }

    /// <summary>
    /// Clamping holds each movement at its start before its time and at its end afterwards, on
    /// which Ramp and Pop rely.
    /// </summary>
    private float Linear(float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    /// <summary>
    /// Fast at first, then slowing: halfway through the time it is already at 1 - 0.5³ = 0.875.
    /// </summary>
    private float Ramp(float start, float seconds) => 1 - MathF.Pow(1 - Linear(start, seconds), 3);

    /// <summary>From nothing to full size, a little too far on the way.</summary>
    private float Pop(float start, float seconds)
    {
        // Runs from -1 to 0. The curve gives 1 - 2.5 + 1.5 = 0 at the start, peaks at 1.08 after
        // 60% of the time and ends at exactly 1.
        var left = Linear(start, seconds) - 1;
        return 1 + 2.5f * left * left * left + 1.5f * left * left;
    }
}
