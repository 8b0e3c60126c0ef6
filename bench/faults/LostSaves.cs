/*
 * Tests that saves survive two kinds of interruption: a separate process killed amid its errands,
 * and an in-memory disk that fails at a chosen call. Each case notes how many errands were done,
 * replays them untroubled in Undisturbed, and hands the resulting states to Verify, which starts a
 * new game on what was left and compares. A case and its replay must use the same seed, or their
 * states cannot be compared.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using static Milvet.Bench.Faults.FaultsBench;

namespace Milvet.Bench.Faults;

/// <summary>Cuts the errands short, and holds what the next start finds against an undisturbed run of the same errands.</summary>
static class LostSaves
{
    const string Victim = "victim";
    const int ErrandsUnderFailure = 27, MostErrands = 2000;

    public static int Count(BenchRun run)
    {
        // The division below drops the remainder, so offsets stay under the number of calls: 110
        // calls at a stride of 25 give 4 cases, and numbers 1 to 4 fail calls 0, 25, 50 and 75.
        var (calls, stride) = (CallsOfErrands(), run.IsSmall ? 25 : 1);
        return run.Failures("killed_processes", run.IsSmall ? 2 : 200, KillProcess)
            + run.Failures("disks_that_die", calls / stride, number => FailCall((number - 1) * stride, forGood: true))
            + run.Failures("calls_that_fail_once", calls / stride, number => FailCall((number - 1) * stride, forGood: false));
    }

    /// <summary>The process to be killed. It writes a line when it is ready and after each errand.</summary>
    public static Command VictimCommand()
    {
        var (seed, folder) = (new Argument<int>("seed"), new Argument<string>("folder"));
        var command = new Command(Victim) { Hidden = true, Arguments = { seed, folder } };
        command.SetAction(given =>
        {
            using var errands = new Errands(given.GetValue(seed), new() { DataFolder = given.GetValue(folder) });
            // The count is written before each errand, so the first line is 0, and a line n means
            // that n errands are complete.
            for (; errands.Done < MostErrands; errands.DoNext())
                Console.WriteLine(errands.Done);
        });
        return command;
    }

    static void KillProcess(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("milvet-").FullName;
        try
        {
            var done = RunAndKill(seed, folder);
            Verify(new() { DataFolder = folder }, Undisturbed(seed, done), mustHaveLastErrand: false);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Returns the last count that the victim wrote. One more errand may be finished or half done
    /// by then, so the caller accepts the state with or without it.
    /// </summary>
    static int RunAndKill(int seed, string folder)
    {
        string[] arguments = [typeof(LostSaves).Assembly.Location, "faults", Victim, $"{seed}", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var random = new Random(seed);
        var line = "";
        for (var errands = random.Next(1, 60); errands > 0; errands--)
            line = victim.StandardOutput.ReadLine();
        Thread.SpinWait(random.Next(100_000));

        Check(!victim.HasExited, "The process ended by itself.");
        victim.Kill();
        victim.WaitForExit();
        // Lines written before the kill may still be in the pipe; without them the count would be
        // too low.
        while (victim.StandardOutput.ReadLine() is { } later)
            line = later;
        return int.Parse(line!, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Uses seed 1 as FailCall does, so that the offsets fall within the same run of calls.
    /// </summary>
    static int CallsOfErrands()
    {
        var disk = new MemoryDisk();
        using var errands = new Errands(1, new() { Disk = disk });
        var before = disk.Calls;
        while (errands.Done < ErrandsUnderFailure)
            errands.DoNext();
        return disk.Calls - before;
    }

    // A disk that dies is a crash at that very call. After a single failure the player quits, and must lose nothing.
    static void FailCall(int call, bool forGood)
    {
        var disk = new MemoryDisk();
        int done;
        using (var errands = new Errands(1, new() { Disk = disk }))
        {
            // Calls made while starting up are left out; offset 0 is the first call after that.
            var failing = disk.Calls + call;
            disk.FailAfter(call, forGood ? int.MaxValue : 1);
            while (disk.Calls <= failing)
                errands.DoNext();
            errands.Game.Quit();
            // The loop stops after the errand that met the failure, so the state before it is one
            // errand back.
            done = errands.Done - 1;
        }
        Verify(new() { Disk = disk.Copy() }, Undisturbed(1, done), mustHaveLastErrand: !forGood);
    }

    /// <summary>The states after that many errands and after one more.</summary>
    static (string Wallet, string Requests)[] Undisturbed(int seed, int done)
    {
        using var errands = new Errands(seed, new() { Disk = new MemoryDisk() });
        while (errands.Done < done)
            errands.DoNext();
        var before = Errands.State();
        errands.DoNext();
        return [before, Errands.State()];
    }

    /// <summary>
    /// Wallet and queue are compared separately; only the wallet is held to the last errand when
    /// that is required.
    /// </summary>
    static void Verify(TestSetup setup, (string Wallet, string Requests)[] expected, bool mustHaveLastErrand)
    {
        using var game = new TestGame(setup);
        game.WaitForLobby();
        var (wallet, requests) = Errands.State();

        Check(expected[(mustHaveLastErrand ? 1 : 0)..].Any(state => state.Wallet == wallet), $"{wallet} should be {expected[1].Wallet}.");
        Check(expected.Any(state => state.Requests == requests), $"The queue holds\n{requests}\nbut should hold\n{expected[1].Requests}");
        game.StartCountdown();
        Check(!Core.Instance.networkDataQueue.HasPending, "The queue does not drain.");
    }
}
