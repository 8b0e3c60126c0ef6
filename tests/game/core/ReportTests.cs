/*
 * Checks what leaves the game as web requests and what is written to its logs, without touching a
 * network. Recorder replaces the HTTP handler, keeps each request and answers with a status the
 * test can change. The constructor starts a lobby game with logging, a password and two addresses
 * set up, so tests trigger an event and then read the recorded request or the log file.
 */
using System.Net;
using System.Web;
using Milvet.StandIns;

namespace Milvet.Game.Tests;

public sealed class ReportTests : IDisposable
{
    readonly Recorder server = new();
    readonly TestGame game;

    /// <summary>
    /// The ampersand and the space in the password would break the query if they were not escaped.
    /// The recorder exists by now, since field initializers run before the constructor body.
    /// </summary>
    public ReportTests() => game = TestGame.InLobby(setup: new()
    {
        Logs = true,
        Settings = new() { DataServerPassword = "p&ss word", Webhook = "http://hooks.invalid/team", ReachabilityProbe = "http://probe.invalid/" },
        Provide = host => host.Provide<HttpMessageHandler>(server),
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_error_report_is_ten_texts_in_a_query_whose_password_is_never_logged()
    {
        // The clock is fixed because the record contains the time.
        game.Clock.Now = new(2026, 3, 14, 15, 4, 5, TimeSpan.Zero);

        QorvathErrorManager.Instance.SendLog(QorvathErrorManager.ErrorTitle.EasySave2, "x&y=팽이", ["a"]);

        var address = server.Requests[^1].Address;
        var query = HttpUtility.ParseQueryString(address.Query);
        Assert.Equal(("/Utils/clientErrorlog.aspx", "p&ss word"), (address.AbsolutePath, query["password"]));
        // The list of details is one of the ten texts, so it is JSON within JSON and its quotes
        // appear escaped.
        Assert.Equal("""["65","0.5.0","Android","0","Tester","65_EasySave2","[\"a\"]","x&y=팽이","03/14/2026 15:04:05","English"]""", query["errorlog"]);
        // Searching for "word" finds the password both raw and escaped, since escaping leaves
        // those letters alone.
        Assert.DoesNotContain(game.Log, line => line.Contains("word", StringComparison.Ordinal));
    }

    [Fact]
    public void A_report_names_the_data_and_home_folders_only_by_placeholders()
    {
        // The data folder lies inside this home folder, so its path must be replaced first;
        // otherwise the message would begin with the placeholder for home.
        var home = Path.GetDirectoryName(game.DataFolder)!;
        game.Setup = game.Setup with { HomeFolder = home };
        // The changed setup takes effect with the restart.
        game.KillAndRestart();

        QorvathErrorManager.Instance.SendLog(QorvathErrorManager.ErrorTitle.EasySave2,
            $"Access to the path '{game.DataFolder}/arbszPsOCg.es' is denied.", [$"{home}/.config", $"{home}-old/x", home]);

        var record = Json.Read<string[]>(HttpUtility.ParseQueryString(server.Requests[^1].Address.Query)["errorlog"]!)!;
        Assert.Equal("Access to the path '<data>/arbszPsOCg.es' is denied.", record[7]);
        // A path that merely starts with the same letters, such as the home folder's name followed
        // by "-old", must stay as it is.
        Assert.Equal(["<home>/.config", $"{home}-old/x", "<home>"], Json.Read<string[]>(record[6])!);
    }

    [Fact]
    public void A_log_that_outgrows_its_cap_keeps_its_newest_lines_whole()
    {
        var path = Path.Combine(game.DataFolder, "capped.log");
        // Twelve lines of a fifth of the cap each come to about 2.4 times the cap, so old lines
        // have to be dropped more than once.
        string[] lines = [.. "abcdefghijkl".Select(letter => new string(letter, CappedLog.Cap / 5))];

        Array.ForEach(lines, new CappedLog(path).Append);

        var kept = File.ReadAllLines(path);
        Assert.InRange(new FileInfo(path).Length, 1, CappedLog.Cap);
        // Comparing with the tail of the input shows both that the newest lines survive and that
        // none is cut in the middle.
        Assert.Equal(lines[^kept.Length..], kept);
    }

    [Fact]
    public void A_link_placed_at_a_log_is_never_written_through()
    {
        var (path, theirs) = (Path.Combine(game.DataFolder, "capped.log"), Path.Combine(game.DataFolder, "theirs"));
        File.WriteAllText(theirs, "theirs");
        File.CreateSymbolicLink(path, theirs);

        new CappedLog(path).Append("line");

        Assert.Equal("theirs", File.ReadAllText(theirs));
        // The link itself is replaced by a regular file, which has no link target, and the file it
        // pointed to keeps its content.
        Assert.Equal(("line", null), (File.ReadAllText(path).TrimEnd(), new FileInfo(path).LinkTarget));
    }

    [Fact]
    public void The_messenger_hears_of_events_only_while_it_is_switched_on()
    {
        // This score is logged while the messenger is off. Single would throw if it had been sent
        // as well.
        Core.Instance.appEventManager.LogEvent_USER_REVIEW_SCORE(4);
        StaticSet.IsAppEventLog_JANDI = true;
        Core.Instance.appEventManager.LogEvent_USER_REVIEW_SCORE(5);

        Assert.Equal(
            """{"body":"USER_REVIEW_SCORE","connectColor":"#FAC11B","connectInfo":[{"description":"Test Device ID","title":"Device ID"},{"description":"5","title":"SCORE"}]}""",
            server.Requests.Single(request => request.Address.Host == "hooks.invalid").Body);
    }

    [Fact]
    public void The_internet_is_unreachable_only_while_the_probe_fails()
    {
        Assert.True(Core.Instance.iRVManager.IsConnected());

        server.Status = HttpStatusCode.BadGateway;
        // The state follows the probe after some frames, not at the call, so both changes are
        // awaited.
        game.RunUntil(() => !Core.Instance.iRVManager.IsConnected());
        server.Status = HttpStatusCode.OK;
        game.RunUntil(Core.Instance.iRVManager.IsConnected);
    }

    sealed class Recorder : HttpMessageHandler
    {
        public List<(Uri Address, string? Body)> Requests { get; } = [];
        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The body is read now, because the sender may dispose of the content once it has its
            // answer. A request without content is recorded with a null body.
            Requests.Add((request.RequestUri!, request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellationToken)));
            return new(Status);
        }
    }
}
