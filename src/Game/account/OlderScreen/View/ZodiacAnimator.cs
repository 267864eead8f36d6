namespace Pelva.RegistrationScreen;

/// <summary>Moves a sign's icon by three flags: it grows when activated, shrinks back when deactivated, and can sway.</summary>
public sealed class ZodiacAnimator(LayoutRect icon) : Component
{
    public const string IS_ICON_ANIM = "Icon_Anim", IS_ACTIVATE = "Activate", IS_DIACTIVATE = "Diactivate";

    private readonly Dictionary<string, bool> _flags = [];

    public bool this[string flag] { get => _flags.GetValueOrDefault(flag); set => _flags[flag] = value; }

    protected override void OnFrame()
    {
        var growth = this[IS_DIACTIVATE] ? -1 : this[IS_ACTIVATE] ? 1 : 0;
        icon.Scale = new Vector2(Math.Clamp(icon.Scale.X + growth * App.Time.Delta, 1, 1.2f));
        icon.Rotation = this[IS_ICON_ANIM] ? 8 * (float)Math.Sin(4 * App.Time.Elapsed) : 0;
    }
}
