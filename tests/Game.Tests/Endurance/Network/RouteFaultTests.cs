/*
 * Feeds route and fault pairs to Outage.Survive with the seed of LongRun: five fixed pairs in an
 * ordinary run, and the full product of routes and faults in a long one.
 */
namespace Game.Tests.Endurance;

public class RouteFaultTests
{
    public static TheoryData<string, Fault> Cases
    {
        get
        {
            if (!LongRun.IsAsked)
            {
                // Each of these once lost something, or left the player stuck.
                return new()
                {
                    { "GET auth/me", Fault.Null },
                    { "GET game-state", Fault.WrongTypes },
                    { "GET wallet/gems", Fault.Status500 },
                    { "POST store/offers", Fault.CutOff },
                    { "PUT registration", Fault.Refusal },
                };
            }
            TheoryData<string, Fault> cases = [];
            // The routes come from Errands, so an errand added there is tried here under each
            // Fault value with no further entry.
            foreach (var route in Errands.Routes)
            {
                foreach (var fault in Enum.GetValues<Fault>())
                    cases.Add(route, fault);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public Task A_route_that_fails_for_a_while_is_survived(string route, Fault fault) =>
        Outage.Survive(route, fault, LongRun.Seed);
}
