namespace Game.Tests.Endurance;

/// <summary>What befalls a file.</summary>
public enum Damage
{
    CutShort,
    Emptied,
    Noise,

    /// <summary>The file begins as it should, and goes on as noise.</summary>
    NoiseFurtherIn,
}
