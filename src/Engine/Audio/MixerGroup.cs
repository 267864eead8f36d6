namespace Engine.Audio;

/// <summary>A named volume that is shared by the sources which play through it.</summary>
public sealed record MixerGroup(string Name, float Volume = 1);
