/*
 * Runs the game against LoopbackServer, so real HTTP, enciphering and socket failures take part.
 * The pattern is to send a request, let Receive run frames until it arrives, answer it by hand,
 * and let Await run frames until the game has reacted. Nothing is answered on its own, so a test
 * that leaves a request unanswered leaves the game waiting. The tests cover the exact bytes and
 * texts sent, the order of requests across a restart, and recovery from each kind of trouble.
 */
namespace Milvet.Game.Tests.Protocol;

/// <summary>The game against a server on a real socket.</summary>
public sealed class WireTests
{
    public enum Trouble { Refused, TimeOut, Status500, FailReply, Garbage, EmptyBody, NotJson, Moved, MovedKeepingTheBody }

    [Fact]
    public void A_request_is_exact_to_the_byte_and_its_reply_sets_the_clock()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        (DefineType.ResponseCode, string)? reply = null;

        Protocol_ServerTime.Request((code, text) => reply = (code, text));
        var request = server.Receive(game);
        request.Answer("""{"rCode":6,"JSONProtocol":"{\"a\":1}","ServerTime":630822816000000000}""");
        LoopbackServer.Await(game, () => reply is not null);

        string[] head =
        [
            "POST /time/Gastrop_Protocol.aspx HTTP/1.1",
            $"Host: {new Uri(server.Address).Authority}",
            "Content-Type: application/json;charset=UTF-8",
            "Content-Length: 60",
        ];
        // The length follows from the clear text, the 39 bytes of
        // {"ProtocolType":53,"JSONProtocol":"{}"}. Enciphered that is 4 + 32 + 8 = 44 bytes, and
        // Base64 turns 44 bytes into 60 characters.
        Assert.Equal(head, request.Head);
        Assert.Equal("AAAAJwrU44OPuGe0rKqxQBnESCxGpmbY0KYcrh6rrdVMr1tbyr1fgnaLBec=", request.Body);
        // The callback gets the inner JSON with its quotes unescaped, and code 6 arrives as Pass.
        Assert.Equal((DefineType.ResponseCode.Pass, """{"a":1}"""), reply);
        // The ticks in the reply are exactly this date. Equality holds to the tick only because
        // Await keeps the wall clock still.
        Assert.Equal(new DateTime(2000, 1, 1), GameUtils.GetGameTime());
    }

    [Fact]
    public void Every_message_has_its_literal_text_and_reaches_its_callback()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        Core.Instance.instantDeviceID.SetUniqueID(7);
        // Left without its closing brace, so that each message can append its own fields. A raw
        // literal cannot begin with a quote, hence the leading space that [1..] cuts off below.
        // DEVICE is a mark that is replaced by the real ID before comparing.
        const string Header = """{"userID":7,"serverID":0,"instantID":"DEVICE","realDeviceID":"test-device","socialType":"Guest","socialID":"","platform":"Android","appID":65,"appVersion":500,""";
        List<REQ_UserData_Control> changes =
        [
            new() { userDataControlType = DefineType.UserDataControlType.Update, userDataCategory = "A", userID = 7, userData = "[\"b\"]" },
            new() { userDataControlType = DefineType.UserDataControlType.Delete },
        ];
        (Func<ResponseCallback, bool> Send, int Number, string Record)[] messages =
        [
            (Protocol_VersionCheck.Request, 0, """{"AppVersion":500,"AppID":65,"DeviceID":"DEVICE","Platform":"Android"}"""),
            (Protocol_Create.Request, 2, """{"ID":"","Type":"Guest","DeviceID":"DEVICE","Platform":"Android","AppID":65,"RealDeviceID":"test-device"}"""),
            (Protocol_CreateOrLogin.Request, 47, """{"ID":"","Type":"Guest","DeviceID":"DEVICE","RealDeviceID":"test-device","Platform":"Android","AppID":65}"""),
            (Protocol_Login.Request, 32, """{"ID":"","Type":"Guest","DeviceID":"DEVICE","Platform":"Android","AppID":65,"Localization":"English","AppVersionCode":500,"RealDeviceID":"test-device","BalanceDataVersion":2147483647,"LocalizationDataVersion":2147483647,"NoticeDataVersion":1,"CrossPromotionDataVersion":0,"RewardedCrosspromotionDataVersion":1,"BalanceData_v2_Version":null,"LocalizationData_v2_Version":null}"""),
            (done => Protocol_RegistNickName.Request(done, "팽이"), 17, """{"AppID":65,"DeviceID":"DEVICE","Platform":"Android","UniqueID":7,"NickName":"팽이"}"""),
            (done => Protocol_UserDatas.Request(done, REQ_UserDatas_CallType.Select, null), 27, """{"AppID":65,"DeviceID":"DEVICE","Platform":"Android","UniqueID":7,"AppVersionCode":500,"CallType":1,"jsonDatas":null,"RealDeviceID":"test-device"}"""),
            (done => Protocol_UserData.Request(done, changes), 48, Header + """ "controlDataList":[{"userDataControlType":2,"userDataCategory":"A","userID":7,"userData":"[\"b\"]"},{"userDataControlType":3,"userDataCategory":"None","userID":0,"userData":null}]}"""[1..]),
            (done => Protocol_GetServerBalanceData.Request(done, ["k"]), 49, Header + "\"serverBalanceKeyList\":[\"k\"]}"),
            (done => Protocol_DownloadUserData.Request(done, 9), 51, Header + "\"requestUserID\":9}"),
        ];

        foreach (var (send, number, record) in messages)
        {
            var answered = false;
            Assert.True(send((_, _) => answered = true));
            // Message 27 is the exception that goes out without the loading overlay.
            Assert.Equal(number != 27, game.IsLoading);
            var request = server.Receive(game);
            request.Answer();
            // The overlay must be gone too, or the check of IsLoading in the next round could see
            // the overlay of this one.
            LoopbackServer.Await(game, () => answered && !game.IsLoading);

            // The record travels as a string inside JSON. Backslashes are doubled before quotes
            // are escaped, as the other order would double the new backslashes too: \" has to
            // become \\\" here.
            var quoted = record.Replace("DEVICE", Core.Instance.instantDeviceID.GetDeviceID()).Replace(@"\", @"\\").Replace("\"", "\\\"");
            Assert.Equal($$"""{"ProtocolType":{{number}},"JSONProtocol":"{{quoted}}"}""", request.Clear);
            Assert.Equal("POST /Gastrop_Protocol.aspx HTTP/1.1", request.Head[0]);
        }
    }

    [Fact]
    public void Requests_survive_a_kill_and_a_wrap_of_the_ring_in_order()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        // Starting at 999 puts the first two requests in slots 999 and 1000 and the third in slot
        // 0, past the wrap.
        QueueTests.MoveBothPointsTo(999);
        foreach (var id in (int[])[1, 2, 3])
            Protocol_DownloadUserData.Request(null, id);
        // The first request is on its way but unanswered when the game is killed. The connection
        // stays open to the end of the test, so no hang-up tells the game anything.
        using var unanswered = server.Receive(game).Connection;

        game.KillAndRestart();
        // The restarted game sends nothing by itself. It is the new request, queued behind the old
        // ones, that sets the queue going.
        Assert.False(Core.Instance.networkManager.IsNetwork);
        Protocol_DownloadUserData.Request(null, 4);

        // Request 1 is expected a second time, because only an answered request leaves the queue.
        foreach (var id in (int[])[1, 2, 3, 4])
        {
            var request = server.Receive(game);
            Assert.EndsWith($$"""requestUserID\":{{id}}}"}""", request.Clear);
            request.Answer();
        }
        LoopbackServer.Await(game, () => game.IsInLobby);
        string[] points = ["NDQ_SavePoint", "NDQ_SavePoint_Rewind", "NDQ_LoadPoint", "NDQ_LoadPoint_Rewind"];
        // Four requests move the save point from 999 over 1000, 0 and 1 to 2, and the one wrap
        // raises its rewind count to 1. The load point has caught up in both, so the queue is
        // empty.
        Assert.Equal([2, 1, 2, 1], points.Select(key => App.Saves.Load<int>("x12iG.es", key)));
    }

    [Theory]
    [InlineData(Trouble.Refused)]
    [InlineData(Trouble.TimeOut)]
    [InlineData(Trouble.Status500)]
    [InlineData(Trouble.FailReply)]
    [InlineData(Trouble.Garbage)]
    [InlineData(Trouble.EmptyBody)]
    [InlineData(Trouble.NotJson)]
    [InlineData(Trouble.Moved)]
    [InlineData(Trouble.MovedKeepingTheBody)]
    public void Trouble_after_Play_ends_in_the_popup_above_the_overlay_and_its_retry_starts_the_battle(Trouble trouble)
    {
        using var server = new LoopbackServer(listening: trouble != Trouble.Refused);
        using var game = TestGame.InLobby(setup: server.Setup);

        game.Click("Play");
        // A refused connection never yields a request, so there is nothing to receive.
        var first = trouble == Trouble.Refused ? null : server.Receive(game);
        Cause(trouble, first!, game);
        LoopbackServer.Await(game, () => game.IsShown("NetworkError"));
        // Held open until the popup is up, so that in the TimeOut case the clock is what fails the
        // request and not a closed connection.
        first?.Connection.Dispose();
        game.Seconds(1);

        Assert.True(game.IsLoading);
        // This matters for Refused, whose port was bound but closed until now. Without it the
        // retry would be refused again.
        server.Listen();
        game.Click("NetworkError/Retry");
        server.Receive(game).Answer();
        LoopbackServer.Await(game, () => App.Scenes.Current == SceneNames.Battle);

        Assert.False(game.IsShown("NetworkError"));
        // Only one word of the password is searched for, since its space and ampersand might be
        // logged in escaped form.
        Assert.DoesNotContain(game.Log, line => line.Contains(LoopbackServer.Key) || line.Contains("sesame"));
    }

    /// <summary>
    /// The request is null for Refused, which falls to the default arm and does nothing. The other
    /// arms read it only when their action is invoked.
    /// </summary>
    static void Cause(Trouble trouble, LoopbackServer.Request request, TestGame game)
    {
        // Status500 carries a body that would mean success, so the status alone has to fail the
        // request. Both redirects point back to the path that was asked for, the second word of
        // the request line. A client usually repeats a 301 as a GET without the body, while 307
        // keeps the POST and its body.
        Action? cause = trouble switch
        {
            Trouble.TimeOut => () => game.Clock.Advance(30),
            Trouble.Status500 => () => request.AnswerRaw(500, LoopbackServer.Encipher("""{"rCode":0}""")),
            Trouble.FailReply => () => request.Answer("""{"rCode":1}"""),
            Trouble.Garbage => () => request.AnswerRaw(200, "<html>Hello</html>"),
            Trouble.EmptyBody => () => request.AnswerRaw(200, ""),
            Trouble.NotJson => () => request.Answer("[1,"),
            Trouble.Moved => () => request.AnswerRaw(301, "", request.Head[0].Split(' ')[1]),
            Trouble.MovedKeepingTheBody => () => request.AnswerRaw(307, "", request.Head[0].Split(' ')[1]),
            _ => null,
        };
        cause?.Invoke();
    }
}
