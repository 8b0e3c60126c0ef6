/*
 * Keeps functions that start patterns apart from the handles of those now running, so the same set
 * can be stopped and started again.
 */
namespace Milvet.AI;

/// <summary>A bot made of patterns that are started and stopped together.</summary>
public sealed class PhotonAIAgent : IDisposable
{
    readonly List<Func<IDisposable>> patterns = [];
    readonly List<IDisposable> running = [];

    public void AddAIPattern(Func<IDisposable> pattern)
    {
        GameUtils.Log("PhotonAIAgent / AddAIPattern()");
        patterns.Add(pattern);
    }

    public void StartPatterns()
    {
        GameUtils.Log("PhotonAIAgent / StartPatterns()");
        // Calls each function here; a second start without a stop between would run the patterns
        // twice.
        running.AddRange(patterns.Select(start => start()));
    }

    public void DisableAI()
    {
        GameUtils.Log("PhotonAIAgent / DisableAI()");
        Dispose();
    }

    public void Dispose()
    {
        running.ForEach(handle => handle.Dispose());
        // Emptied so that a repeated Dispose has nothing left to stop.
        running.Clear();
    }
}
