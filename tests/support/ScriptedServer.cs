/*
 * Wraps the built-in server's message handler in one that decrypts and records each request with a
 * body. It then sends back the reply set for that message type, or passes the request on if there
 * is none. A test launches the game with Setup, sets replies through Answer and reads Requests or
 * Messages afterwards.
 */
using Milvet.StandIns.Server;

namespace Milvet.TestSupport;

/// <summary>Sits before the built-in server, notes what the game sends, and answers in its place where a test says so.</summary>
public sealed class ScriptedServer
{
    public List<Protocol_Request_Root> Requests { get; } = [];
    public Dictionary<DefineType.Protocol, Protocol_Response_Root> Replies { get; } = [];
    public MemoryDisk Disk { get; } = new();

    public IEnumerable<DefineType.Protocol> Messages => Requests.Select(request => (DefineType.Protocol)request.ProtocolType);

    /// <summary>
    /// Each read builds a new setup over the same disk. Provide runs at each launch and wraps that
    /// launch's own handler, so files, requests and replies carry over a restart.
    /// </summary>
    public TestSetup Setup => new()
    {
        Disk = Disk,
        Provide = host => host.Provide<HttpMessageHandler>(new Handler(this, host.Get<HttpMessageHandler>())),
    };

    /// <summary>The error reports that have reached the built-in server, each a list of ten texts.</summary>
    public static List<string[]> Reports(TestGame game) =>
        Path.Combine(game.DataFolder, BuiltInServer.ErrorReportFile) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => Json.Read<string[]>(line)!)]
            : [];

    /// <summary>
    /// The reply stays in force for later messages of that type; a second call replaces it.
    /// </summary>
    public void Answer(DefineType.Protocol message, DefineType.ResponseCode code, string json = "") =>
        Replies[message] = new() { rCode = (int)code, JSONProtocol = json };

    sealed class Handler(ScriptedServer script, HttpMessageHandler builtIn) : DelegatingHandler(builtIn)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.Content is null)
                return await base.SendAsync(request, cancellationToken);

            // Reading buffers the content, so the built-in handler can read the same body again.
            var body = await request.Content.ReadAsStringAsync(cancellationToken);
            var root = Json.Read<Protocol_Request_Root>(ProtocolUtil.DecryptString(body))!;
            script.Requests.Add(root);
            // A scripted message never reaches the built-in server, and its error code travels
            // inside an ordinary 200 response.
            return script.Replies.TryGetValue((DefineType.Protocol)root.ProtocolType, out var reply)
                ? new() { Content = new StringContent(ProtocolUtil.EncryptString(Json.Write(reply))) }
                : await base.SendAsync(request, cancellationToken);
        }
    }
}
