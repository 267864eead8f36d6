namespace Pelva;

public enum HapticImpact
{
    Heavy,
    Medium,
    Light,
    Success,
    Error,
    Selection,
}

/// <summary>Where the game asks for a vibration. This build gives none.</summary>
public static class HapticEngine
{
    public static void Impact(HapticImpact type) { }
}
