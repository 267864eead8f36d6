namespace Pelva.Experimental.Networking.Entities;

/// <summary>The daily-bonus calendar.</summary>
public sealed class DailyBonusResponse : ListWrapper<DailyBonusInfo>;
