/*
 * Runs staged battles on the sliced floor and checks how tops move, bump and fall, and how the
 * timetable of falling pieces is read from the game data. The battle tests open their own game
 * with Still(), reach it through the static Match, write state straight onto players and map, then
 * advance time by frames or seconds and look at the outcome. The timetable test needs no battle:
 * it edits records in a lobby game and loads the phases from them. Charge steers the tops of the
 * brawl, and DistanceOutside measures how far they stray.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.Battle;

public sealed class ArenaInBattleTests
{
    /// <summary>
    /// The frame rate sets the length of the physics step, so the same 40 seconds are played in
    /// 2400, 800 or 5760 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    [InlineData(3, 144)]
    public void In_a_brawl_of_grown_dashing_tops_nobody_hops_sinks_sticks_or_leaves(int seed, int framesPerSecond)
    {
        using var game = Still(new() { Seed = seed });
        var players = Match.playerManager.Players;
        foreach (var (index, player) in players.Index())
        {
            // Experience grows with the square of the index, 0, 10, 40 and so on up to 810 for the
            // tenth top, so that tops of unlike growth meet.
            player.AddExp(index * index * 10);
            // With this much armor, hits should not thin out the field, which lets the count of
            // ten at the end speak for tops that left the arena.
            player.armor = float.MaxValue;
            player.controller.canMove = true;
        }
        var travelled = new float[players.Count];

        for (var second = 0; second < 40; second++)
        {
            // Distances start again from zero each second, so a top that sticks for one whole
            // second fails even if it moved far before.
            Array.Clear(travelled);
            for (var frame = 0; frame < framesPerSecond; frame++)
            {
                // Positions are value types, so this list is a snapshot that the coming frame does
                // not change.
                var before = players.ConvertAll(player => player.Object.Position);
                // Seconds 0 to 3 drive everyone to the rim and seconds 4 to 7 back to the middle,
                // in cycles of eight.
                players.ForEach(player => Charge(player, outward: second % 8 < 4));
                game.Frames(1, 1f / framesPerSecond);

                foreach (var (index, position) in players.Select(player => player.Object.Position).Index())
                {
                    Assert.InRange(position.Y, -0.01f, 0.01f);
                    // The distance has its lowest value, -4.5, over the inner square, so the bound
                    // that bites is the upper one: a top may reach 0.6 past the edge.
                    Assert.InRange(DistanceOutside(position), -9, 0.6f);
                    travelled[index] += Vector3.Distance(position, before[index]);
                }
            }
            Assert.InRange(travelled.Min(), 1, 99);
        }
        Assert.Equal(10, Match.PlayerCount);
    }

    [Fact]
    public void Each_bump_of_two_tops_that_keep_charging_hurts_exactly_once()
    {
        using var game = Still();
        var (first, second) = (Match.playerManager.Players[0], Match.playerManager.Players[1]);
        // Each top starts one unit behind the centre and faces it, so the two stand 2 apart and
        // drive at each other along the X axis.
        foreach (var (player, way) in new[] { (first, Vector3.UnitX), (second, -Vector3.UnitX) })
        {
            (player.Object.Position, player.forwardTransform.Rotation) = (-way, MathX.LookRotation(way));
            (player.damage, player.armor, player.moveSpeed, player.controller.canMove) = (1, 0, 3, true);
        }

        for (var bump = 0; bump < 5; bump++)
        {
            // The baselines are taken anew for each bump, so an extra hit between two bumps cannot
            // hide in a running total.
            var (firstHp, secondHp) = (first.hp, second.hp);
            game.RunUntil(() => first.hp < firstHp, seconds: 1);
            // The wait after the first loss gives a second hit from the same contact time to show
            // up, which would make the loss 2 instead of 1.
            game.Seconds(0.12f);

            Assert.Equal((firstHp - 1, secondHp - 1), (first.hp, second.hp));
            Assert.InRange(Vector3.Distance(first.Object.Position, second.Object.Position), 2, 3);
        }
    }

    [Fact]
    public void A_falling_piece_takes_its_top_and_its_items_but_not_before_it_falls()
    {
        using var game = Still();
        var map = Match.mapManager;
        // Marking takes pieces out of MapPieces, so the list is copied first; the marked piece
        // could not be found afterwards.
        var pieces = map.MapPieces!.ToList();
        map.WarningPieces(1);
        var doomed = pieces.Single(piece => piece.nowWarning).id;
        // Ids run three to a row, so a step of 7 modulo 15 lands on neither the doomed piece nor
        // one beside it: 0 gives 7, and 10 gives 2.
        var (hole, safe) = (map.piecePointset[doomed].Position.Flat(), map.piecePointset[(doomed + 7) % 15].Position.Flat());
        var victim = User;
        // Bots could pick up the stars and spoil both counts.
        Array.ForEach(Bots, bot => bot.Object.SetActive(false));
        Match.itemManager.Spawn(ItemType.Star, 0, hole with { Y = 0.4f });
        Match.itemManager.Spawn(ItemType.Star, 0, safe with { Y = 0.4f });
        victim.Object.Position = safe + Vector3.UnitX * 1.5f;
        // The piece is merely marked during these two seconds, so both stars must still be lying
        // there.
        game.Seconds(2);
        Assert.Equal(2, Match.itemManager.CurrentFieldItemCount);

        // The victim is put right where the doomed star lies, so an unchanged count shows that the
        // star went down with the floor and was not collected.
        var stars = victim.starCount;
        victim.Object.Position = hole;
        map.FallDownPieces();
        game.RunUntil(() => victim.IsOnDead, seconds: 1.5f);

        Assert.Equal((1, stars), (Match.itemManager.CurrentFieldItemCount, victim.starCount));
    }

    [Fact]
    public void The_timetable_alternates_warnings_and_falls_in_whole_seconds_and_takes_the_whole_floor()
    {
        using var game = TestGame.InLobby();
        var (first, second) = (new GDEmode0_FieldSizeLevelData("mode0_FieldSizeLevel0"), new GDEmode0_FieldSizeLevelData("mode0_FieldSizeLevel1"));
        // The fractions show that times are cut to whole seconds: 10.9 counts as 10 and 5.2 as 5.
        first.Set("FieldRemoveWaitingTime", 10.9);
        first.Set("FieldRemoveWarningTime", 5.2);
        second.Set("FieldRemoveWaitingTime", 3);

        var phases = FieldData.LoadFromGDE(7000).phases.ToArray();

        Assert.Equal(Enumerable.Range(0, 30).Select(i => i % 2 == 0), phases.Select(phase => phase.isWaiting));
        // From the start at 7000 ms, a wait of 10 s gives 17000, a warning of 5 s gives 22000, and
        // the second level's wait of 3 s gives 25000.
        Assert.Equal([17_000, 22_000, 25_000], phases.Take(3).Select(phase => phase.timestamp));
        Assert.All(phases.Zip(phases.Skip(1)), pair => Assert.True(pair.Second.timestamp > pair.First.timestamp));
        // The floor has fifteen pieces, so the counts of the waiting phases must add up to at
        // least that many.
        Assert.InRange(phases.Where(phase => phase.isWaiting).Sum(phase => phase.count), 15, 99);
    }

    /// <summary>
    /// The arena is centred on the origin, so a top's own position is its direction outward and the
    /// negated position its direction inward.
    /// </summary>
    static void Charge(Player player, bool outward)
    {
        player.controller.Rotate(player.Object.Position * (outward ? 1 : -1));
        // Dashing is allowed again as soon as the last dash has run out, so the tops dash almost
        // without a break.
        player.controller.canDash = player.controller.dashDurationTimer == 0;
        player.controller.Dash();
    }

    /// <summary>How far a point lies beyond the edge of the floor, a square of 16 whose corners have a radius of 4.5.</summary>
    static float DistanceOutside(Vector3 point) => Vector3.Max(Vector3.Abs(point.Flat()) - new Vector3(3.5f), Vector3.Zero).Length() - 4.5f;
}
