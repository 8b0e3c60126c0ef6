using System.Runtime.Loader;
using Milvet.Bench.Speed;

/// <summary>Gets a <see cref="Probe"/> into the game's own executable. The runtime looks for this name, outside any namespace.</summary>
static class StartupHook
{
    public static void Initialize()
    {
        // The game brings its own assemblies; only the scripted users come from here.
        AssemblyLoadContext.Default.Resolving += (context, assembly) =>
            Path.Combine(Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!, $"{assembly.Name}.dll") is var path && File.Exists(path)
                ? context.LoadFromAssemblyPath(path)
                : null;
        Probe.Attach();
    }
}
