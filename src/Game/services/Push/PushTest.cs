namespace Pelva.PushSystem;

/// <summary>A component without behaviour, which nothing places.</summary>
public sealed class PushTest : Component;
