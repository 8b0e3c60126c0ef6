using System.CommandLine;

namespace Milvet.Bench.Faults;

/// <summary>Does to the game what a bad day would, and counts the cases that it does not survive. Every case follows from its number.</summary>
static class FaultsBench
{
    const int FailuresShown = 5;

    static readonly (string Name, string Description, Func<BenchRun, int> Count)[] kinds =
    [
        // First, while nothing that the others leave behind can blur the heap.
        ("leaks", "Plays many battles in one process.", Leaks.Count),
        ("lost_saves", "Kills the process and fails the disk while it buys, upgrades, pays and queues.", LostSaves.Count),
        ("reply_failures", "Spoils server replies and downloaded saves.", BadReplies.Count),
        ("file_failures", "Damages the save, data and preference files.", DamagedFiles.Count),
        ("monkey_failures", "Clicks, types, pauses and restarts at random.", Monkey.Count),
    ];

    /// <summary>The command that tries every kind of fault, with one under it for each kind alone.</summary>
    public static Command Commands(Func<string, string, Action<BenchRun>, Command> benchmark)
    {
        var all = benchmark("faults", "Tries every kind of fault: each count must be 0, and a large download quick.",
            run =>
            {
                Array.ForEach(kinds, kind => run.Require(kind.Name, kind.Count(run), max: 0));
                LargeDownload.Measure(run);
            });
        foreach (var (name, description, count) in kinds)
            all.Add(benchmark(name, description, run => run.Require(name, count(run), max: 0)));
        all.Add(benchmark("large_download", $"Takes an account's data of {LargeDownload.Entries:#,0} entries.", LargeDownload.Measure));
        all.Add(LostSaves.VictimCommand());
        return all;
    }

    /// <summary>Tries the cases numbered from 1, prints how many they were, and counts those that throw.</summary>
    public static int Failures(this BenchRun run, string name, int cases, Action<int> attempt)
    {
        var failures = run.ForSeeds(cases, number =>
        {
            try
            {
                attempt(number);
                return null;
            }
            catch (Exception failure)
            {
                return new { Number = number, Failure = failure };
            }
        }).Where(each => each is not null).ToList();

        run.Print(name, cases);
        foreach (var alike in failures.GroupBy(each => each!.Failure.StackTrace).Take(FailuresShown))
            Console.Error.WriteLine($"  case {alike.First()!.Number} and {alike.Count() - 1} like it: {alike.First()!.Failure}");
        return failures.Count;
    }

    public static void Check(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
