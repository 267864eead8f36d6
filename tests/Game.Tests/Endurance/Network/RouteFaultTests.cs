namespace Game.Tests.Endurance;

public class RouteFaultTests
{
    public static TheoryData<string, Fault> Cases
    {
        get
        {
            var all = Errands.Routes.SelectMany(_ => Enum.GetValues<Fault>(), (route, fault) => (route, fault));
            TheoryData<string, Fault> cases = [];
            foreach (var (route, fault) in all)
                cases.Add(route, fault);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public Task A_route_that_fails_for_a_while_is_survived(string route, Fault fault) => Outage.Survive(route, fault, 1);
}
