/*
 * Compares what the process holds after a clean start with what it holds after a start that failed
 * three times, to catch listeners, objects or jobs that a failed try leaves behind. Footprint
 * plays one start through a FaultyProxy that spoils a single route, taps "Try again" as often as
 * asked and then calls Count inside the running game. Count reads event listeners, live
 * components, controllers and main loop jobs by reflection into a dictionary. The test takes both
 * dictionaries and reports each key whose numbers differ.
 */
using System.Reflection;
using System.Text.Json;
using Game.Tests.Endurance;
using Vexa.Game.Controller;

namespace Game.Tests.Startup;

public class RetriedStartupTests
{
    [Theory]
    [InlineData("GET auth/me", Fault.Refusal)]
    [InlineData("GET settings", Fault.WrongTypes)]
    public async Task A_start_that_took_four_tries_leaves_nothing_of_the_failed_ones_behind(string route, Fault fault)
    {
        var clean = await Footprint(route, fault, failedTries: 0);
        var retried = await Footprint(route, fault, failedTries: 3);

        Assert.Empty(
            from key in clean.Keys.Union(retried.Keys)
            let counts = (Clean: clean.GetValueOrDefault(key), Retried: retried.GetValueOrDefault(key))
            where counts.Clean != counts.Retried
            select $"{key}: {counts.Clean} after a clean start, {counts.Retried} after retries");
    }

    // The script runs in a load context of its own, so what it counts comes back through a file.
    private static async Task<Dictionary<string, int>> Footprint(string route, Fault fault, int failedTries)
    {
        using var folder = new TempFolder();
        var counted = Path.Combine(folder.Path, "footprint.json");
        await using var journey = await Journey.Begin();
        await using var proxy = new FaultyProxy(journey.Server.Address, route, fault, seed: 1);
        await proxy.Start();
        // The clean run keeps the proxy in place and only heals it before the launch, so both runs
        // take the same path to the server.
        if (failedTries == 0)
            proxy.Heal();
        await journey.Launch(
            async player =>
            {
                for (var tries = 1; tries <= failedTries; tries++)
                {
                    await player.WaitFor("Try again");
                    // Healing has to come before the last tap. With three failed tries, the launch
                    // and the first two taps fail, and the third tap starts the fourth try, which
                    // succeeds.
                    if (tries == failedTries)
                        proxy.Heal();
                    await player.Tap("Try again");
                }
                await player.ReachDeck();
                await player.Pass(20);
                var footprint = Count();
                // This entry is always 0 for the clean run. If the proxy spoilt fewer replies than
                // there were tries meant to fail, it becomes 1 and the comparison fails, so the
                // test can't pass without its faults.
                footprint["too few failures"] = failedTries > 0 && proxy.Spoilt < failedTries ? 1 : 0;
                File.WriteAllText(counted, JsonSerializer.Serialize(footprint));
                player.Host.TakeFaults();
            },
            proxy.Address);
        return JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(counted))!;
    }

    /// <summary>The listeners of the game's static events and of the core's, and the jobs of the main loop.</summary>
    private static Dictionary<string, int> Count()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic;
        Dictionary<string, int> counts = [];
        // Open generic types are left out because their static fields can't be read without type
        // arguments.
        foreach (var type in typeof(Pelva.PelvaGame).Assembly.GetTypes()
                     .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')))
        {
            foreach (var field in type.GetFields(Static).Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType)))
            {
                // A null field means nobody listens and gets no entry, which the comparison reads
                // as 0. A handler that was added twice counts twice.
                if (field.GetValue(null) is Delegate listeners)
                    counts[$"{type.Name}.{field.Name}"] = listeners.GetInvocationList().Length;
            }
        }

        var core = typeof(Vexa.Core.Core).GetProperty("Instance", Static)!.GetValue(null)!;
        // Fields are picked by the ending of their name, so a listener list of the core has to end
        // in "Listeners" to be counted.
        foreach (var field in core.GetType().GetFields(Instance).Where(field => field.Name.EndsWith("Listeners")))
            counts["Core." + field.Name] = ((Array)field.FieldType.GetProperty("Current")!.GetValue(field.GetValue(core))!).Length;
        // What lives in the scenes, and whom it listens to.
        var controllers = typeof(GameController).GetField("_controllers", Instance)!.GetValue(GameController.Instance)!;
        // Inactive components are included, so an object that was only switched off, not
        // destroyed, still raises the count.
        var owners = App.Scenes.FindAll<Component>(includeInactive: true).Cast<object>()
            .Concat(((System.Collections.IDictionary)controllers).Values.Cast<object>());
        foreach (var group in owners.GroupBy(owner => owner.GetType().Name))
        {
            counts["alive " + group.Key] = group.Count();
            // The fields come from the first owner and are then read on the whole group, which
            // requires owners with the same type name to be of the same type.
            foreach (var field in group.First().GetType().GetFields(Instance)
                .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType)))
            {
                // Listeners are summed over the group: two owners with three listeners each give
                // 6, and an owner without any adds 0.
                counts[$"{group.Key}.{field.Name}"] = group.Sum(owner =>
                    (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
            }
        }

        var jobs = (System.Collections.ICollection)typeof(MainLoop).GetField("_jobs", Instance)!.GetValue(App.Loop)!;
        counts["main loop jobs"] = jobs.Count;
        return counts;
    }
}
