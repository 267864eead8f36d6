/*
 * Pairs a font size with a weight, which Kit.Text copies into a Label; since this is a record,
 * Kit.Heading can vary Title through a with expression and leave the shared preset unchanged.
 */
namespace Pelva.Theme;

/// <summary>A size and weight of the game's type.</summary>
public sealed record TextStyle(float Size, int Weight)
{
    public static readonly TextStyle Celebration = new(120, 800);
    public static readonly TextStyle Hero = new(84, 800);
    public static readonly TextStyle Title = new(68, 800);
    public static readonly TextStyle Heading = new(52, 700);
    public static readonly TextStyle Button = new(44, 700);
    public static readonly TextStyle Strong = new(40, 700);
    public static readonly TextStyle Body = new(40, 500);
    public static readonly TextStyle Caption = new(32, 500);
    public static readonly TextStyle Badge = new(30, 700);
}
