namespace Pelva;

/// <summary>Marks the container of sliding pages. Nothing in the game has one.</summary>
public sealed class UISlideableView : Component;
