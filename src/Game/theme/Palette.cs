/*
 * Holds the shared colours, gradients and one shadow that the kit's pieces and styling read by
 * name, so a change here shows in each piece that uses the entry. Static fields are initialised
 * from top to bottom, so an entry built from another, such as Dim from Night or Rose from Action,
 * has to stay below its source or it would read a value not yet set. Derived entries follow their
 * source: a new Background also changes Backdrop, Dusk and Celebration.
 */
namespace Pelva.Theme;

/// <summary>
/// The game's colours. The text colours keep a contrast of 4.5 to 1 on the surfaces; never lighten the action colour.
/// </summary>
public static class Palette
{
    public static readonly Color Background = Color.Rgb(0x170F22);
    public static readonly Color Surface = Color.Rgb(0x251A35);
    public static readonly Color Raised = Color.Rgb(0x352749);
    public static readonly Color Line = Color.Rgb(0x4C3B64);
    public static readonly Color Night = Color.Rgb(0x0B0612);
    public static readonly Color Dim = Night.WithAlpha(0.72f);

    public static readonly Color Text = Color.Rgb(0xFFF7F4);
    public static readonly Color Muted = Color.Rgb(0xBBADCC);

    /// <summary>Text on gold.</summary>
    public static readonly Color Ink = Color.Rgb(0x2B1608);

    /// <summary>
    /// Also the first colour of Rose and the ground of Kit.Badge, whose count is drawn in Text, so
    /// a change here has to keep that count readable.
    /// </summary>
    public static readonly Color Action = Color.Rgb(0xD62A60);
    public static readonly Color Active = Color.Rgb(0xFF7FA0);
    public static readonly Color ActiveFill = Color.Rgb(0x56213F);
    public static readonly Color Reward = Color.Rgb(0xFFC95E);
    public static readonly Color Crystal = Color.Rgb(0x7BE4FF);
    public static readonly Color CrystalFill = Color.Rgb(0x123C5A);
    public static readonly Color Chosen = Color.Rgb(0x10C65E);
    public static readonly Color ChosenFill = Color.Rgb(0x12291F);
    public static readonly Color Unchosen = Color.Rgb(0xC4C4C4);

    /// <summary>
    /// Background is named three times where Dusk names it once, so the colour changes only between
    /// the first two stops and stays level after them.
    /// </summary>
    public static readonly Gradient Backdrop = Gradient.Down(Color.Rgb(0x27153A), Background, Background, Background);
    public static readonly Gradient Dusk = Gradient.Down(Color.Rgb(0x27153A), Background);
    public static readonly Gradient Rose = Gradient.Down(Action, Color.Rgb(0xB51D5C));
    public static readonly Gradient Gold = Gradient.Down(Color.Rgb(0xFFDD85), Color.Rgb(0xFFB03E));
    public static readonly Gradient Progress = Gradient.Across(Color.Rgb(0xFF4F86), Color.Rgb(0xFFB86B));

    /// <summary>Behind offers and prizes.</summary>
    public static readonly Gradient Festive = Gradient.Diagonal(Color.Rgb(0x5A2496), Color.Rgb(0xA82062));

    /// <summary>Behind a whole screen of celebration.</summary>
    public static readonly Gradient Celebration = Gradient.Down(Color.Rgb(0x3A1455), Color.Rgb(0x6B1B52), Background);

    /// <summary>Under text at the foot of a photo.</summary>
    public static readonly Gradient PhotoScrim =
        Gradient.Down(Night.WithAlpha(0), Night.WithAlpha(0.72f), Night.WithAlpha(0.95f));

    public static readonly Shadow Lift = new(Color.Black.WithAlpha(0.45f), Drop: 16, Sigma: 20);
}
