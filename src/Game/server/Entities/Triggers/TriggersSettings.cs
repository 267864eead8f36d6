namespace Pelva.Experimental.Networking.Entities;

/// <summary>The timers and parameters of a match trigger. Nothing uses it.</summary>
public sealed class TriggersSettings : NetworkClientResponse
{
    public string? type;
    public int shortTimerMaxSeconds;
    public int shortTimerMinSeconds;
    public int longTimerSeconds;
    public TriggerParam[]? triggerParameters;
}
