namespace Game.Tests.Endurance;

/// <summary>Endurance tests are short unless PELVA_LONG=1 is set. PELVA_SEED moves them on to other seeds.</summary>
public static class LongRun
{
    public static bool IsAsked => Environment.GetEnvironmentVariable("PELVA_LONG") == "1";
    public static int Seed => int.TryParse(Environment.GetEnvironmentVariable("PELVA_SEED"), out var seed) ? seed : 1;

    public static Task ForEachSeed(int count, Func<int, Task> play)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 2 / 3) };
        return Parallel.ForEachAsync(Enumerable.Range(Seed, count), options, async (each, _) => await play(each));
    }
}
