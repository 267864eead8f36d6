namespace Vexa.Screen.View;

/// <summary>Marks the object that the screens live under.</summary>
public sealed class ScreenRoot : Component;
