/*
 * Checks isolation with a static counter that restarts in each run and a captured list that
 * outlives both.
 */
namespace Game.Tests.Support;

public class IsolatedTests
{
    private static int _runs;

    [Fact]
    public async Task Every_run_has_statics_of_its_own_and_sees_what_its_script_captured()
    {
        List<int> seen = [];
        for (var i = 0; i < 2; i++)
            await Isolated.Run(_ => seen.Add(++_runs));

        Assert.Equal([1, 1], seen);
    }
}
