using System.Text;

namespace Milvet.Engine.Http;

/// <summary>
/// Sends requests through the host's handler and completes them on the game's thread, at the start of a later frame.
/// A handler that answers at once involves no other thread, so its calls always take exactly one frame.
/// </summary>
public sealed class HttpCalls(Host host) : IDisposable
{
    public static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan TotalLimit = TimeSpan.FromSeconds(30);
    const int LargestReply = 16 << 20;

    readonly List<Transfer> transfers = [];

    /// <summary>The handler that reaches the real network. A redirect is handed back as the answer, never followed to where it points.</summary>
    public static HttpMessageHandler NetworkHandler() =>
        new SocketsHttpHandler { ConnectTimeout = ConnectLimit, UseCookies = false, AllowAutoRedirect = false };

    public HttpCall Get(string url, Action<HttpCall>? onDone = null) => Send(() => new(HttpMethod.Get, url), onDone);

    public HttpCall Post(string url, IEnumerable<(string Name, string Value)> headers, byte[] body, Action<HttpCall>? onDone = null) =>
        Send(() =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headers)
            {
                if (!request.Content.Headers.TryAddWithoutValidation(name, value))
                    request.Headers.TryAddWithoutValidation(name, value);
            }
            return request;
        }, onDone);

    public void Dispose()
    {
        foreach (var transfer in transfers)
            transfer.End(HttpCallState.Aborted);
        transfers.Clear();
    }

    internal void Complete()
    {
        for (int i = 0, count = transfers.Count; i < count; i++)
        {
            var transfer = transfers[i];
            if (transfer.Outcome.IsCompleted)
                transfer.End(transfer.Outcome.Result.State, transfer.Outcome.Result.Reply);
            else if (host.Clock.GetElapsedTime(transfer.Started) >= TotalLimit)
                transfer.End(HttpCallState.TimedOut);

            if (transfer is { Call.IsDone: true, OnDone: { } onDone })
                App.Log.Guard(transfer.Call, onDone);
        }
        transfers.RemoveAll(static transfer => transfer.Call.IsDone);
    }

    HttpCall Send(Func<HttpRequestMessage> compose, Action<HttpCall>? onDone)
    {
        var cancellation = new CancellationTokenSource();
        var outcome = Exchange(host.Get<HttpMessageHandler>(), compose, cancellation.Token);
        transfers.Add(new(new HttpCall(), outcome, cancellation, host.Clock.GetTimestamp(), onDone));
        return transfers[^1].Call;
    }

    static async Task<(HttpCallState State, HttpReply? Reply)> Exchange(
        HttpMessageHandler handler, Func<HttpRequestMessage> compose, CancellationToken cancelled)
    {
        try
        {
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var request = compose();
            using var response = await invoker.SendAsync(request, cancelled).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(LargestReply, cancelled).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancelled).ConfigureAwait(false);
            var text = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
            return (HttpCallState.Finished, new((int)response.StatusCode, response.ReasonPhrase ?? "", text));
        }
        catch (OperationCanceledException failure)
        {
            return (failure.InnerException is TimeoutException ? HttpCallState.ConnectionTimedOut : HttpCallState.Aborted, null);
        }
        catch (Exception)
        {
            // The failure's text is dropped on purpose: it may quote the address, and an address may hold a password.
            return (HttpCallState.Error, null);
        }
    }

    sealed record Transfer(
        HttpCall Call, Task<(HttpCallState State, HttpReply? Reply)> Outcome, CancellationTokenSource Cancellation, long Started,
        Action<HttpCall>? OnDone)
    {
        public void End(HttpCallState state, HttpReply? reply = null)
        {
            (Call.State, Call.Reply) = (state, reply);
            Cancellation.Cancel();
            Cancellation.Dispose();
        }
    }
}
