namespace Vexa.Core.Audio;

/// <summary>Holds nothing, and nothing uses it at present.</summary>
public sealed class AudioSettings;
