namespace Milvet.Rooms;

// A loop for a thread of its own, to keep an online connection alive while a scene loads.
public sealed partial class PhotonManager
{
    static readonly AppLocal<SendLoop> sendLoop = new(() => new());

    // Kept on waking, since another thread cannot reach the app's facilities.
    SendLoop loop = null!;

    public static ref Thread? thread => ref sendLoop.Value.thread;

    public static void AbortThread()
    {
        if (thread is null)
            return;

        // Asked again and again, because a loop that is only just starting sets the flag itself.
        do
            sendLoop.Value.threadRun = false;
        while (thread.IsAlive && !thread.Join(10));

        thread = null;
        sendLoop.Value.Report?.Invoke();
        sendLoop.Value.Report = null;
    }

    public void ThreadRun()
    {
        var iterations = 0;
        for (loop.threadRun = true; loop.threadRun; iterations++)
        {
            loop.Service.Flush();
            Thread.Sleep(100);
        }
        loop.Report = () => Log($"PhotonMatcher / LoadingThreadComplete / IterationCount: {iterations}");
    }

    sealed class SendLoop
    {
        public volatile bool threadRun = true;
        public Thread? thread;

        public IRoomService Service { get; } = App.Rooms;

        /// <summary>The loop's last words, left for the main thread to log.</summary>
        public Action? Report { get; set; }
    }
}
