/*
 * Each case opens a game whose server replies pass through `Meddle`, then takes the road on which
 * the game sends the target message. Once a reply is spoilt, the game must still get back to the
 * lobby with no request pending. A case fails by throwing, which `Failures` counts. The case
 * number seeds `random`, which picks both the game's seed and the damage, so adding or moving a
 * draw changes what a numbered case does.
 */
using static Milvet.Bench.Faults.FaultsBench;
using Message = Milvet.Protocol.DefineType.Protocol;

namespace Milvet.Bench.Faults;

/// <summary>One spoilt reply, to a message that the game sends on one of its real roads.</summary>
sealed class BadReplies(Random random, Message target)
{
    // The download comes up most, as it has the most to spoil.
    static readonly Message[] targets =
    [
        Message.ServerTime_v5, Message.UserData_v5, Message.CreateOrLogin_v5, Message.VersionCheck_v1,
        Message.DownloadUserData_v5, Message.DownloadUserData_v5, Message.DownloadUserData_v5,
    ];

    /// <summary>
    /// Set at the first reply to the target, so later ones, those to a retry included, arrive
    /// intact. `Try` also waits for it.
    /// </summary>
    bool isSpoilt;

    /// <summary>
    /// The remainder picks the target: case 1 spoils `UserData_v5`, case 7 `ServerTime_v5`, and
    /// three cases in seven the download.
    /// </summary>
    public static int Count(BenchRun run) =>
        run.Failures("reply_cases", run.IsSmall ? 50 : 10_000, number => new BadReplies(new(number), targets[number % targets.Length]).Try());

    void Try()
    {
        using var game = TestGame.InLobby(setup: new() { Disk = new MemoryDisk(), Seed = random.Next(), Provide = MeddledServer.With(Meddle) });
        if (target == Message.ServerTime_v5)
            game.Click("Play");
        else if (target == Message.UserData_v5)
            Upload();
        else
            LogIn(game);

        game.RunUntil(() => isSpoilt);
        // The flag goes up while the reply is still being made, so the game needs this time to
        // receive it and react.
        game.RunUntil(() => !Core.Instance.networkManager.IsNetwork, seconds: 1);
        if (target == Message.ServerTime_v5)
        {
            // The game may offer a retry or carry on despite the damage. Either way a battle must
            // then get going.
            if (game.CanClick("Retry"))
                game.Click("Retry");
            game.RunUntil(() => GamePlay.Instance is { GameTime: > 0 } && !game.IsLoading);
            game.Forfeit();
        }
        else if (target == Message.DownloadUserData_v5)
        {
            PlayOnDownload(game);
        }

        game.FindWayToLobby();
        Check(!Core.Instance.networkDataQueue.HasPending, "A request is left in the queue.");
    }

    static void Upload()
    {
        Core.Instance.userSecureDataManager.SetStarCount(1);
        Core.Instance.userSecureDataManager.CommitToServer();
    }

    void LogIn(TestGame game)
    {
        App.Preferences.SetInt("IsAgreement", 1);
        if (target != Message.DownloadUserData_v5)
        {
            Core.Instance.gameSceneManager.LoadScene(SceneNames.StartMenu);
            return;
        }

        // The ID is cleared before the scene loads. The download is asked of the login panel, so
        // that has to be active first.
        Core.Instance.instantDeviceID.temporaryUniqueID = 0;
        Core.Instance.gameSceneManager.LoadScene(SceneNames.StartMenu);
        game.RunUntil(() => StartMenu.Instance is { uiSocialLogin.Object.IsActive: true } && !game.IsLoading);
        StartMenu.Instance!.uiSocialLogin.DownloadUserDataList_ForSelect();
    }

    static void PlayOnDownload(TestGame game)
    {
        game.RunUntil(() => !game.IsLoading);
        // The game may refuse a spoilt download, and then there is no button. That is no failure
        // in itself.
        if (!game.CanClick(Roads.TakeServerData))
            return;

        game.Click(Roads.TakeServerData);
        game.TourLobby();
        game.StartBattle();
        game.Forfeit();
    }

    string Meddle(Message message, string body)
    {
        if (message != target || isSpoilt)
            return body;

        isSpoilt = true;
        var root = SimpleJson.Read<Protocol_Response_Root>(ProtocolUtil.DecryptString(body));
        // The layer says how deep the damage goes: 0 spoils the encrypted body, 1 the text inside
        // it, 2 the inner JSON. Layers 3 to 5, for downloads only, spoil single values. The layers
        // around the damage are rebuilt properly, so the game reads its way down to it.
        var layer = random.Next(message == Message.DownloadUserData_v5 ? 6 : 3);
        if (message == Message.DownloadUserData_v5)
            root.JSONProtocol = Download(spoilValues: layer > 2);
        if (layer == 2)
            root.JSONProtocol = random.Mangle(root.JSONProtocol);

        var text = SimpleJson.Write(root);
        body = ProtocolUtil.EncryptString(layer == 1 ? random.Mangle(text) : text);
        return layer == 0 ? random.Mangle(body) : body;
    }

    /// <summary>
    /// Stands in for the server's own list at every layer. With `spoilValues`, each entry has one
    /// chance in four of being mangled, while its key and the JSON around it stay whole.
    /// </summary>
    string Download(bool spoilValues) => Json.Write(new RES_DownloadUserData
    {
        userDataList =
        [
            .. SampleSave.Entries.Select(entry => new RES_DownloadUserData_Data
            {
                key = entry.Key,
                data = spoilValues && random.Next(4) == 0 ? random.Mangle(entry.Text) : entry.Text,
            }),
        ],
    });
}
