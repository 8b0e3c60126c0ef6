/*
 * Builds a command line whose two options are recursive, so they may also follow a subcommand's
 * name, and returns the invoked command's exit code. `Benchmark` wraps a measuring method in a
 * command. `FaultsBench.Commands` gets the same function, so the commands it makes with it share
 * these options and exit codes.
 */
using System.CommandLine;
using Milvet.Bench;
using Milvet.Bench.Balance;
using Milvet.Bench.Faults;
using Milvet.Bench.Speed;

var small = new Option<bool>("--small")
{
    Description = "A quick run that shows the benchmark works; too few samples to hold it to most targets.",
    Recursive = true,
};
var threads = new Option<int>("--threads")
{
    Description = "How many games may run at once.",
    DefaultValueFactory = _ => Environment.ProcessorCount,
    Recursive = true,
};
threads.Validators.Add(given =>
{
    if (given.GetValueOrDefault<int>() < 1)
        given.AddError("--threads must be 1 or more.");
});

return new RootCommand("Measures Milvet and prints `name: value` lines. Exits with 1 when a target is missed.")
{
    small,
    threads,
    Benchmark("balance", "Plays seeded battles and careers with scripted users.", BalanceBench.Run),
    Benchmark("speed", "Times the executable against a bare window, and battles without one.", SpeedBench.Run),
    FaultsBench.Commands(Benchmark),
}.Parse(args).Invoke();

Command Benchmark(string name, string description, Action<BenchRun> measure)
{
    var command = new Command(name, description);
    command.SetAction(given =>
    {
        // Each invocation gets a run of its own, so the missed flag starts false and only this
        // command's figures can raise it.
        var run = new BenchRun(given.GetValue(small), given.GetValue(threads));
        measure(run);
        return run.MissedATarget ? 1 : 0;
    });
    return command;
}
