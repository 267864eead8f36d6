/*
 * Turns one server record into the condition object for its type. The saved state supplies the
 * time of the last firing, so a cooldown carries over from an earlier run.
 */
using Kelvor;
using Pelva.Enums;
using Vexa.Match.Condition.Service;

namespace Vexa.Match.Condition.Model;

/// <summary>Builds conditions from the server's records.</summary>
internal static class MatchConditionFactory
{
    /// <summary>None for a kind that this version does not know, and for a broken record.</summary>
    public static AMatchCondition? Create(MatchConditionServerData data, MatchConditionModel model)
    {
        try
        {
            // The record may give the type by its exact name or by its number in decimal digits.
            var type = Enum.GetValues<MatchConditionType>()
                .FirstOrDefault(kind => data.type == $"{kind}" || data.type == $"{kind:D}");
            if (OfKind(type) is not { } condition)
                return null;
            condition.Type = type;
            condition.PreviousTriggeredTime = model.GetPreviousTriggeredTimeStamp(type);
            // The order is kept, because conditions read their values by position. A missing array
            // throws here, and the catch below turns that into null.
            condition.Parameters =
                [.. data.triggerParameters!.Select(own => new MatchConditionParameter(own.description, own.value))];
            // The delay is drawn once, so the condition keeps it for the whole run. The upper end
            // is left out: 10 and 15 give 10 to 14.
            condition.TimerShort = AMatchCondition.Draw(data.shortTimerMinSeconds, data.shortTimerMaxSeconds);
            condition.TimerLong = data.longTimerSeconds;
            return condition;
        }
        catch (Exception exception)
        {
            // The error stops at this record, so the others in the list still load.
            Debug.LogError($"Can't parse match condition <{data}> Error: {exception.Message}");
            return null;
        }
    }

    private static AMatchCondition? OfKind(MatchConditionType type) => type switch
    {
        MatchConditionType.AfterEnterTrigger => new AfterEnterCondition(),
        MatchConditionType.SwipeTrigger => new SwipeCondition(),
        MatchConditionType.NPCOnlineTrigger => new NPCOnlineCondition(),
        MatchConditionType.NPCLowTrigger => new NPCLowCondition(),
        MatchConditionType.BuyTrigger => new BuyCondition(),
        MatchConditionType.TutorialTrigger => new TutorialCondition(),
        MatchConditionType.FoolSuperLikeTrigger => new FoolSuperLikeCondition(),
        MatchConditionType.NoNPCOnlineTrigger => new NoNPCOnlineTrigger(),
        _ => null,
    };
}
