namespace Pelva.Experimental.Networking.Entities;

/// <summary>The crystal prices of the time machine.</summary>
public sealed class TimeMachineSettingsInfo
{
    public int replayToEpisodePrice;
    public int returnToChoicePrice;
    public int undoPrice;
}
