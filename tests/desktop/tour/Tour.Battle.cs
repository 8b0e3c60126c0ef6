/*
 * Takes the tour through battles and their results. OpenBattle lets a simulated user play for
 * real, while StagedWin and Losses start still battles and set positions, health and counts
 * directly, so that each picture shows a chosen moment. Their steps build on each other: a rival
 * that has died or dropped stays out for the rest of that battle. Each battle ends through
 * LeaveResult, which returns to the lobby where the next can start.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Desktop.Tests;

public sealed partial class Tour
{
    /// <summary>A battle left to itself, until the user leaves the app and so forfeits it.</summary>
    void OpenBattle()
    {
        game.Clock.Advance(TimeSpan.FromHours(1).TotalSeconds);
        game.StartCountdown();
        Stop("countdown", after: 2.4f);
        game.RunUntil(() => Match.uiInGame.Object.IsActive);

        var user = new SensibleUser();
        // Plays five seconds of game time, choosing the user's moves anew before each frame.
        for (var frame = 0; frame < 5 / TestGame.FrameSeconds; frame++)
        {
            user.Play(User);
            game.Frames();
        }
        user.LetGo();
        Stop("battle", after: 0);

        game.Pause();
        game.Focus();
        game.RunUntil(() => game.IsShown("UI_Popup_GoldGet_Result"));
        Stop("star-gold");
        game.CollectRewards();
        ShowEveryTip(Core.admobManager.bannerView_Box!);
        LeaveResult();
    }

    void StagedWin()
    {
        game.StartStillBattle();
        Clashes();
        PickUps();
        Collapse();

        // The counts are set before the last rivals drop, since that ends the battle and brings up
        // the result.
        User.killCountByPhysical = 4;
        User.starCount = 65;
        game.Drop(Bots);
        ShowResult("win");
    }

    void Clashes()
    {
        User.Object.Position = new(-3, 0, 0);
        game.Seconds(1);
        User.controller.canMove = true;
        game.Post(new ControlChanged(Control.RightArrow, 1));
        game.Seconds(0.4f);
        game.Tap(Control.Z);
        Stop("dash", after: 0.2f);
        game.Post(new ControlChanged(Control.RightArrow, 0));
        User.Stop();
        game.Seconds(1);

        RunInto(Bots[0]);
        Stop("bump", after: 0.08f);
        game.Seconds(1);

        // With one point of health left, the same bump that was harmless before now kills.
        Bots[0].hp = 1;
        RunInto(Bots[0]);
        Stop("death", after: 0.2f);
        game.Seconds(1);
    }

    void PickUps()
    {
        User.Object.Position = default;
        // Works on a copy, because despawning changes the list of children.
        foreach (var leftOver in Match.itemsTransform.Children.ToArray())
            Match.itemManager.Despawn(leftOver.Get<Item>());
        Match.itemsTransform.SetActive(true);
        var kinds = GamePlay.Data.ItemData.SpawnItems;
        // Spreads one item of each kind evenly on a ring 2.6 around the user: eight kinds would
        // stand 45 degrees apart.
        foreach (var (index, kind) in kinds.Index())
            Match.itemManager.Spawn(kind.Type, kind.Grade, MathX.Euler(0, 360f * index / kinds.Count, 0).Rotate(new(0, 0.4f, 2.6f)));
        Stop("items", after: 1.5f);

        Match.itemManager.Spawn(ItemType.Gold, 2, new(0.3f, 0.4f, 0));
        // The gold lies within the user's reach and makes one item more than there are kinds, so
        // the count falls back when it is picked up.
        game.RunUntil(() => Match.itemManager.CurrentFieldItemCount == kinds.Count);
        Stop("pick-up", after: 0.1f);

        User.AddExp(1000);
        Stop("grown", after: 1.2f);
    }

    void Collapse()
    {
        // Pieces are marked before they fall, and Mark moves the tops off them so that nobody goes
        // down unplanned.
        Mark(pieces: 4);
        Stop("warning", after: 1);
        Match.mapManager.FallDownPieces();
        Stop("falling-floor", after: 0.4f);
        Stop("holes", after: 2);

        game.Drop(Bots[2..]);
        Mark(pieces: 6);
        Match.mapManager.FallDownPieces();
        game.Seconds(2);
        Mark(pieces: 1);
        Stop("late-game", after: 1);
    }

    void Losses()
    {
        game.StartStillBattle();
        // Leaves one rival, so the user's death by its bump decides the battle.
        game.Drop(Bots[1..]);
        User.hp = 1;
        RunInto(Bots[0]);
        ShowResult("loss-by-bump");

        game.StartStillBattle();
        game.Drop(Bots[..3]);
        game.Drop(User);
        ShowResult("loss-by-falling");

        // Starts a battle without a nickname to visit that case too, then restores the name for
        // the stops that follow.
        Core.instantDeviceID.SetNickName("");
        game.StartStillBattle();
        Stop();
        Core.instantDeviceID.SetNickName(visitor.Nickname);
        // Two rivals are left when the user drops, which makes the user third.
        game.Drop(Bots[2..]);
        game.Drop(User);
        ShowResult("third-place");
    }

    /// <summary>
    /// Puts the rival almost one unit to the user's right and slightly off the axis, so they
    /// collide without steering.
    /// </summary>
    static void RunInto(Player rival) => rival.Object.Position = User.Object.Position + new Vector3(0.95f, 0, 0.1f);

    /// <summary>Marks pieces, and shares the tops out over the safe ones with the user nearest to the middle.</summary>
    static void Mark(int pieces)
    {
        var map = Match.mapManager;
        map.WarningPieces(pieces);
        // Read after the marking, so that the marked pieces are left out. Sorting by distance from
        // the middle gives the user, who comes first, the nearest point.
        var safe = map.MapPieces!.Select(piece => map.piecePointset[piece.id].Position.Flat()).OrderBy(point => point.Length());
        // Zip ends with the shorter list, so tops beyond the number of safe pieces stay where they
        // are. The factor draws each a little inwards: 10 from the middle becomes 9.
        foreach (var (top, point) in Bots.Prepend(User).Zip(safe))
            top.Object.Position = point * 0.9f;
    }

    void ShowResult(string name)
    {
        game.CollectRewards();
        Stop(name, after: 1);
        LeaveResult();
    }

    void LeaveResult()
    {
        Click("Continue");
        game.WaitForLobby();
        // The advertisement does not come after every battle, so it is closed only if shown.
        if (game.IsShown("Interstitial"))
            Click("Interstitial/Close");
    }
}
