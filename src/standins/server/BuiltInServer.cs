/*
 * Intercepts HTTP requests for the built-in address and answers them within the process. SendAsync
 * picks by host name, Answer by path, and AnswerMessage deciphers a game message, has Reply
 * produce the record and enciphers the response. Accounts does the work for logins and saved data,
 * while the resource library supplies the JSON data. Install has to register the handler with the
 * host before an HTTP client can use it.
 */
using System.Net;
using System.Text.Json;
using System.Web;

namespace Milvet.StandIns.Server;

/// <summary>
/// Answers for the game, time and data servers wherever no address is set. It opens no port: it sits behind the HTTP client,
/// takes the same bytes as a real server, answers at once, and passes every other address on to the network.
/// </summary>
public sealed class BuiltInServer(Host host, ResourceLibrary resources) : DelegatingHandler(HttpCalls.NetworkHandler())
{
    public const string ErrorReportFile = "error-reports.log";

    static readonly Uri address = new(Settings.BuiltInServer);

    public static void Install(Host host, ResourceLibrary resources) => host.Provide<HttpMessageHandler>(new BuiltInServer(host, resources));

    /// <summary>
    /// Only the host name is compared, so scheme and port make no difference. A request without an
    /// address goes to the network handler.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Host == address.Host ? Task.FromResult(Answer(request)) : base.SendAsync(request, cancellationToken);

    static HttpResponseMessage Enciphered(string? text) =>
        text is null ? new(HttpStatusCode.NotFound) : new() { Content = new StringContent(ProtocolUtil.EncryptString(text)) };

    /// <summary>
    /// Paths are matched with their exact case, and the guards count too: a message without a body
    /// or an error report without its text falls through to 404.
    /// </summary>
    HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var query = HttpUtility.ParseQueryString(request.RequestUri!.Query);
        switch (request.RequestUri.AbsolutePath)
        {
            case NetworkManager.ServerPath when request.Content is { } body:
                return AnswerMessage(body);
            case "/utils/GetJSONData.aspx":
                return Enciphered(resources.Load<string>($"Sources/{query["type"]}"));
            case "/Utils/clientErrorlog.aspx" when query["errorlog"] is { } report:
                new CappedLog(Path.Combine(host.DataFolder, ErrorReportFile)).Append(report);
                return new();
            default:
                return new(HttpStatusCode.NotFound);
        }
    }

    /// <summary>
    /// A message is wrapped twice: the outer JSON names the protocol and carries the inner JSON as
    /// a string, which Reply reads by type. Bad encoding or bad JSON in either layer gives 400,
    /// while other exceptions reach the caller.
    /// </summary>
    HttpResponseMessage AnswerMessage(HttpContent body)
    {
        try
        {
            using var reader = new StreamReader(body.ReadAsStream());
            var request = SimpleJson.Read<Protocol_Request_Root>(ProtocolUtil.DecryptString(reader.ReadToEnd()));
            var record = Reply((DefineType.Protocol)request.ProtocolType, request.JSONProtocol);
            return Enciphered(SimpleJson.Write(new Protocol_Response_Root
            {
                // Pass, not Fail: a failure would hold up the client's queue behind a message that can never be answered.
                rCode = (int)(record is null ? DefineType.ResponseCode.Pass : DefineType.ResponseCode.Success),
                JSONProtocol = record is null ? "" : Json.Write(record),
                ServerTime = host.Clock.GetUtcNow().UtcTicks,
            }));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            return new(HttpStatusCode.BadRequest);
        }
    }

    /// <summary>
    /// The time reply can stay empty because the envelope carries ServerTime on each response. The
    /// version check returns the client's own version, so the two always agree.
    /// </summary>
    static object? Reply(DefineType.Protocol message, string json) => message switch
    {
        DefineType.Protocol.ServerTime_v5 => new RES_ServerTime(),
        DefineType.Protocol.VersionCheck_v1 => new RES_VersionCheck { AppVersion = SimpleJson.Read<REQ_VersionCheck>(json).AppVersion },
        DefineType.Protocol.CreateOrLogin_v5 => Accounts.LogIn(SimpleJson.Read<REQ_CreateOrLogin>(json)),
        DefineType.Protocol.UserData_v5 => Accounts.Upload(SimpleJson.Read<REQ_UserData>(json)),
        DefineType.Protocol.DownloadUserData_v5 => Accounts.Download(SimpleJson.Read<REQ_DownloadUserData>(json)),
        _ => null,
    };
}
