using System.Globalization;
using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>When the player may next undo an answer.</summary>
public sealed class TimeMachineInfo
{
    public string? nextUndoDate;

    /// <summary>The largest date when the server named none.</summary>
    [JsonIgnore]
    public DateTime NextDate
    {
        get
        {
            Log.Info("NextUndoDate is " + nextUndoDate);
            return DateTime.TryParse(nextUndoDate, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MaxValue;
        }
    }
}
