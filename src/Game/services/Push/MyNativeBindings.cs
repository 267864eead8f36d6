namespace Pelva.PushSystem;

/// <summary>A class without behaviour, which nothing uses.</summary>
public sealed class MyNativeBindings;
