/*
 * Drives requests from the lobby through the queue, the network manager and their callbacks, with
 * a scripted server in place of a real one. A test sets a reply per message type, acts as the
 * player or calls a Protocol class, runs frames until something shows, then checks what the server
 * received and what was reported. A failed request stays queued, so its later repeat is part of
 * many expected counts. Replies stay set until Replies is cleared, after which the server answers
 * normally again.
 */
using static Milvet.Protocol.DefineType.Protocol;
using static Milvet.Protocol.DefineType.ResponseCode;

namespace Milvet.Game.Tests.Protocol;

public sealed class PipelineTests : IDisposable
{
    readonly ScriptedServer server = new();
    readonly TestGame game;

    /// <summary>
    /// Logs are needed because one test counts lines in game.Log.
    /// </summary>
    public PipelineTests() => game = TestGame.InLobby(setup: server.Setup with { Logs = true });

    [Fact]
    public void Closing_the_error_after_Play_gives_the_lobby_back_and_that_Play_starts_nothing()
    {
        server.Answer(ServerTime_v5, Fail);
        game.Click("Play");
        AnswerError("Close");
        game.RunUntil(() => game.CanClick("Play"), seconds: 0.3f);

        server.Replies.Clear();
        Protocol_VersionCheck.Request(null);
        game.Seconds(2);

        // Closing the popup leaves the failed request in the queue, so it goes out again ahead of
        // the version check. This time it succeeds, yet the lobby must stay, as the player has
        // given that Play up.
        Assert.Equal([ServerTime_v5, ServerTime_v5, VersionCheck_v1], server.Messages);
        Assert.True(game.IsInLobby);
    }

    /// <summary>
    /// Retry sends the failed request again, which makes 2. Close leaves it queued and the second
    /// click on Play adds another: 1 failed + 1 repeated + 1 new = 3.
    /// </summary>
    [Theory]
    [InlineData("Retry", 2)]
    [InlineData("Close", 3)]
    public void After_an_error_one_battle_starts_however_many_replies_come(string answer, int requests)
    {
        server.Answer(ServerTime_v5, Fail);
        game.Click("Play");
        server.Replies.Clear();

        AnswerError(answer);
        if (answer == "Close")
        {
            game.WaitForLobby();
            game.Click("Play");
        }
        // Waiting for the network to fall idle as well lets a late reply arrive, which could
        // otherwise start a second battle unseen.
        game.RunUntil(() => GamePlay.Instance is { GameTime: > 0 } && !game.IsLoading && !Core.Instance.networkManager.IsNetwork);

        Assert.Equal(requests, server.Requests.Count);
        // Play is clicked twice in the Close case, so this line counts battles started and not
        // clicks.
        Assert.Single(game.Log, line => line.Contains("Click_PlayButton()"));
    }

    [Fact]
    public void The_tenth_failure_gives_the_request_up_and_the_retry_then_gives_the_lobby_back()
    {
        server.Answer(ServerTime_v5, Fail);
        game.Click("Play");
        for (var i = 0; i < 10; i++)
            AnswerError("Retry");
        game.RunUntil(() => game.IsInLobby, seconds: 0.3f);

        // Play sends the first request and nine retries send the rest. The tenth Retry answers the
        // tenth failure and sends nothing.
        Assert.Equal(10, server.Requests.Count);
        var report = Assert.Single(ScriptedServer.Reports(game));
        // Field 6 of a report is itself a JSON array of hints, while 5 and 7 are plain texts.
        var hints = Json.Read<string[]>(report[6])!;
        Assert.Equal(("65_NetworkManager", "Response_Error()"), (report[5], report[7]));
        Assert.StartsWith("""HTTPRequestStates = ServerCode Fail / Response = {"rCode":1,""", hints[0]);
        Assert.Equal(["ContinueErrorCount = 10", "Protocol_ServerTime", """{"ProtocolType":53,"JSONProtocol":"{}"}"""], hints[1..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_queue_that_cannot_be_written_shows_the_error_and_never_spins(bool onceSent)
    {
        // With onceSent the request is queued and sent before writes begin to fail, so the failure
        // hits a later write. Without it the request cannot even be queued.
        server.Disk.FailsWhen = (operation, file) => operation == "Create" && file.Contains("x12iG") && (!onceSent || server.Requests.Count > 0);

        game.Click("Play");
        game.Seconds(3);
        AnswerError("Close");

        game.RunUntil(() => game.IsInLobby, seconds: 0.3f);
        // The three seconds above would have let a spinning queue send the same request many
        // times.
        Assert.Equal(onceSent ? 1 : 0, server.Requests.Count);

        server.Disk.FailsWhen = null;
        game.Click("UI_Popup_Notice/OK");
        game.StartCountdown();
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_next_request_goes_out()
    {
        var answered = false;
        Protocol_VersionCheck.Request((_, _) => throw new InvalidOperationException("Oops"));
        Protocol_ServerTime.Request((_, _) => answered = true);
        // The second request waits in the queue until the first is done, even though the first
        // one's callback throws.
        Assert.Single(server.Requests);

        game.RunUntil(() => answered);

        Assert.StartsWith("ProtocolSwitch Error / System.InvalidOperationException: Oops", Assert.Single(ScriptedServer.Reports(game))[7]);
    }

    [Fact]
    public void A_second_nickname_is_not_queued_but_its_callback_takes_over()
    {
        List<string> answered = [];
        Assert.True(Protocol_RegistNickName.Request((_, _) => answered.Add("first"), "one"));
        Assert.False(Protocol_RegistNickName.Request((_, _) => answered.Add("second"), "two"));
        game.Seconds(1);

        // The text sent is the first one's, but the answer goes to the callback given last, and
        // the first callback is not run at all.
        Assert.Contains("one", Assert.Single(server.Requests).JSONProtocol);
        Assert.Equal(["second"], answered);
    }

    // The last two are dates, but a battle's timetable would run off the calendar, or a room's count of minutes overflow.
    public static TheoryData<long> NoDates => [0, -1, long.MaxValue, DateTime.MaxValue.Ticks, new DateTime(5001, 1, 1).Ticks];

    [Theory]
    [MemberData(nameof(NoDates))]
    public void A_server_time_that_is_no_date_or_out_of_the_clocks_reach_leaves_the_clock_alone(long ticks)
    {
        server.Replies[ServerTime_v5] = new() { ServerTime = ticks };
        var answered = false;

        Protocol_ServerTime.Request((_, _) => answered = true);
        game.RunUntil(() => answered);

        // The callback runs although the time was refused, and game time still equals the
        // unadjusted clock.
        Assert.Equal(App.Time.UtcNow, GameUtils.GetGameTime());
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.2f)]
    public void An_upload_from_an_ended_session_tells_the_player_above_the_lobby_however_slowly_it_loads(float frameSeconds)
    {
        server.Answer(UserData_v5, SessionFail);
        Core.Instance.userSecureDataManager.SetCoin(5);

        // The load begins before the upload, so the refusal can arrive while the lobby is still
        // being built. The 40 frames span 0.8 or 8 seconds.
        Core.Instance.gameSceneManager.LoadScene(SceneNames.MainMenu);
        Core.Instance.userSecureDataManager.CommitToServer();
        game.Frames(40, frameSeconds);
        Assert.False(game.CanClick("Play"));
        game.Click("UI_PopUp_OverlapLogin/OK");

        Assert.True(game.CanClick("Play"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits for the popup first, since a reply takes some frames to arrive.
    /// </summary>
    void AnswerError(string button)
    {
        game.RunUntil(() => game.IsShown("NetworkError"));
        game.Click($"NetworkError/{button}");
    }
}
