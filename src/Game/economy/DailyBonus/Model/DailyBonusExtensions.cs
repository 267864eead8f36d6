using Pelva.Experimental.Networking.Entities;

namespace Vexa.DailyBonus;

/// <summary>Reads a day of the calendar.</summary>
internal static class DailyBonusExtensions
{
    extension(DailyBonusInfo day)
    {
        /// <summary>Only a day's first reward is given, and always as crystals, whatever kind it names.</summary>
        public int Crystals => day.rewards?.FirstOrDefault()?.count ?? 0;
    }
}
