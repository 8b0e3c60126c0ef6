/*
 * Measures the game in its own window through a script that advances once per shown frame. Attach
 * hooks FrameShown; each call resumes the script up to its next yield, and the app quits when the
 * script ends. Start waits for the lobby, Lobby times frames there and presses Play, and Battle
 * plays on and times the fight. A timed frame runs from Next, just before a yield, to End, just
 * after the script resumes.
 */
using Milvet.Desktop.Window;

namespace Milvet.Bench.Speed;

/// <summary>Sits at the game's real window from launch to the lobby and through a battle, and acts between its frames.</summary>
sealed class WindowedPlay(GameWindow window)
{
    const double LobbySeconds = 4, SmallSeconds = 1;

    // A frame this much over a sixtieth of a second has missed its turn on the display.
    const double LateMilliseconds = 1.5 * 1000 / 60;

    bool uncapped;

    static bool IsInLobby => App.Scenes.Current == SceneNames.MainMenu && !Core.Instance.networkLoadingUI.Object.IsActive;
    static bool IsInBattle => GamePlay.Instance is { uiInGame.Object.IsActive: true };

    public static void Attach(Errand errand)
    {
        IEnumerator<Wait>? script = null;
        GameLoop.FrameShown += window =>
        {
            // Waits for the graphics work, so that it counts towards the frame being timed.
            window.Gl.Finish();
            script ??= new WindowedPlay(window).Script(errand).GetEnumerator();
            if (!script.MoveNext())
                App.Quit();
        };
    }

    /// <summary>
    /// Concat starts each part only when the one before has ended, so Battle can rely on
    /// GamePlay.Instance being there.
    /// </summary>
    IEnumerable<Wait> Script(Errand errand) =>
        errand == Errand.Start ? Start() : Start().Concat(Lobby(errand == Errand.UncappedBattle)).Concat(Battle());

    static IEnumerable<Wait> Start()
    {
        while (Core.Instance is null)
            yield return Wait.Frame;
        // Set here because nothing in the script would type a name.
        Core.Instance.instantDeviceID.SetNickName("Tester");
        while (!IsInLobby)
            yield return Wait.Frame;
        Probe.Report("start_ms", Probe.MillisecondsSinceLaunch);
    }

    IEnumerable<Wait> Lobby(bool uncap)
    {
        window.WaitsForDisplay = !(uncapped = uncap);
        var frames = new FrameTimes();
        for (var end = App.Time.Now + (Probe.IsSmall ? SmallSeconds : LobbySeconds); App.Time.Now < end; frames.End())
            yield return Next(frames);
        frames.Report("lobby_frame");

        var play = App.Scenes.Find("Play")!;
        var pixel = play.FindInParents<CanvasRoot>()!.ToScreen(play.Get<UiRect>().Bounds.Center);
        App.Input.Post(new PointerPressed(pixel));
        App.Input.Post(new PointerReleased(pixel));
        while (!IsInBattle)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> Battle()
    {
        var (frames, user, top) = (new FrameTimes(), new SensibleUser(), GamePlay.Instance.playerManager.Player!);
        var (start, players, framesWithAll) = (App.Time.Now, GamePlay.Instance.PlayerCount, 0);
        // Read after the helpers are made, so that creating them is not counted. The total covers
        // the whole process, not just this thread.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        while (IsInBattle && !(Probe.IsSmall && App.Time.Now > start + SmallSeconds))
        {
            // Kept in health, so that the battle is seen to its end.
            top.hp = top.maxHp;
            user.Play(top);
            framesWithAll += GamePlay.Instance.PlayerCount == players ? 1 : 0;
            yield return Next(frames);
            frames.End();
        }

        Probe.Report("bytes_per_frame", (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / frames.All.Count);
        Probe.Report("peak_mb", Probe.PeakMegabytes);
        Probe.Report("battle_seconds", App.Time.Now - start);
        // The frames with everyone alive are taken to come first: if 900 of 5,000 were counted,
        // this is the median of the first 900.
        Probe.Report("frame_all_alive_ms", frames.All.Take(framesWithAll).Median(time => time));
        Probe.Report("late_frame_share", frames.All.Share(time => time > LateMilliseconds));
        frames.Report("frame");
    }

    Wait Next(FrameTimes frames)
    {
        // Set again before each timed frame, so that a limit put back in the meantime does not
        // last.
        if (uncapped)
            App.Host.TargetFrameRate = 0;
        frames.Begin();
        return Wait.Frame;
    }
}
