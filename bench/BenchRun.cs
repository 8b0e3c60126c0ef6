using System.Globalization;

namespace Milvet.Bench;

/// <summary>One run of a benchmark: its size, its threads and the figures it prints.</summary>
sealed class BenchRun(bool small, int threads)
{
    public bool IsSmall => small;
    public bool MissedATarget { get; private set; }

    /// <summary>The results for seeds 1 to <paramref name="count"/> in order, however many threads they ran on.</summary>
    public T[] ForSeeds<T>(int count, Func<int, T> play)
    {
        var results = new T[count];
        Parallel.For(0, count, new() { MaxDegreeOfParallelism = threads }, i => results[i] = play(i + 1));
        return results;
    }

    public void Print(string name, double value) => Console.WriteLine($"{name}: {Text(value)}");

    /// <summary>Prints a figure that must lie in a range at any size.</summary>
    public void Require(string name, double value, double min = double.NegativeInfinity, double max = double.PositiveInfinity)
    {
        Print(name, value);
        if (value >= min && value <= max)
            return;
        MissedATarget = true;
        Console.Error.WriteLine($"  missed: {name} should be {(value > max ? $"at most {Text(max)}" : $"at least {Text(min)}")}");
    }

    /// <summary>Prints a figure that must lie in a range once there are enough samples.</summary>
    public void Expect(string name, double value, double min = double.NegativeInfinity, double max = double.PositiveInfinity)
    {
        if (small)
            Print(name, value);
        else
            Require(name, value, min, max);
    }

    static string Text(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
