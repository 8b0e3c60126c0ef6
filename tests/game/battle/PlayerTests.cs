/*
 * Checks what happens to single tops: damage and recoil in a bump, death, the border, growth, the
 * shadow and the status record. Each test starts from Still, sets the fields it needs and reads
 * the player's state, its position and the effects on show. Time is stepped between the checks
 * where recoil, growth or an effect has to run its course.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.Battle;

public class PlayerTests
{
    [Theory]
    [InlineData(50, 60)]
    [InlineData(8, 100)]
    public void A_bump_hurts_both_once_beyond_their_armour_and_throws_them_apart(float damage, float hpLeft)
    {
        using var game = Still();
        var (left, right) = (Bots[0], Bots[1]);
        foreach (var bot in new[] { left, right })
            (bot.maxHp, bot.hp, bot.damage, bot.armor) = (100, 100, damage, 10);

        game.Bump(left, right);

        // Damage is reduced by armour: 50 - 10 leaves 60 of 100, while 8 against 10 does nothing
        // and must not heal.
        Assert.Equal((hpLeft, hpLeft, hpLeft / 100), (left.hp, right.hp, left.hpSlider.gauge.FillAmount));
        // Each top remembers the other's view ID as its attacker.
        Assert.Equal((right.View.ViewID, left.View.ViewID), (left.attacker, right.attacker));
        // The height of the collider's centre serves as the radius. Each top is thrown 0.7 back
        // from the contact, so the gap is twice the sum of both.
        Assert.Equal(2 * (left.collider.Bounds.Center.Y + 0.7f), right.Object.Position.X - left.Object.Position.X, 0.1f);
        Assert.Equal(2, game.Shown("fx_SparkParticles").Count());
        game.Seconds(1);
        Assert.False(game.IsShown("fx_SparkParticles"));
    }

    [Fact]
    public void Two_tops_that_finish_each_other_both_go_and_leave_their_bursts_behind()
    {
        using var game = Still();
        var (left, right) = (Bots[0], Bots[1]);
        (left.hp, left.armor, right.hp, right.armor) = (0.01f, 0, 0.01f, 0);

        game.Bump(left, right);

        Assert.Equal((8, 8, 2), (Match.PlayerCount, game.Shown("HPSlider").Count(), KillFeed.Count()));
        // The tops are already gone here, so the bursts cannot belong to them; three seconds later
        // they must have vanished too.
        Assert.Equal(2, game.Shown("FX_PlayerDead").Count());
        game.Seconds(3);
        Assert.False(game.IsShown("FX_PlayerDead"));
    }

    [Fact]
    public void The_border_throws_a_top_back_and_is_noticed_once()
    {
        using var game = Still();
        var bot = Bots[0];
        // The identity rotation faces along Z, so the recoil can be measured on that axis alone.
        bot.forwardTransform.Rotation = Quaternion.Identity;
        bot.controller.canMove = true;

        game.RunUntil(() => bot.OnCrashWall);
        bot.controller.canMove = false;
        var touchedAt = bot.Object.Position;
        game.Seconds(0.2f);

        Assert.False(bot.OnCrashWall);
        // The top ends 0.7 short of the place where it touched, without losing hit points.
        Assert.Equal(0.7f, touchedAt.Z - bot.Object.Position.Z, 0.1f);
        Assert.Equal(bot.maxHp, bot.hp);
    }

    [Fact]
    public void Growing_keeps_the_share_of_hit_points_and_enlarges_the_top_its_collider_and_the_view()
    {
        using var game = Still();
        var (top, oldMax) = (GamePlay.Data.PowerLevelData[9], User.maxHp);
        User.hp = 0.4f * oldMax;

        // This is enough experience to reach level entry 9 in one go; the wait after it lets the
        // growth finish.
        User.AddExp(1e6f);
        game.Seconds(1.1f);

        Assert.True(User.maxHp > oldMax);
        // Hit points rise with the maximum, so the share of 0.4 set above is kept.
        Assert.Equal(0.4f, User.hp / User.maxHp, 0.001f);
        Assert.Equal(new(top.CharacterSize), User.modelPos.LocalScale);
        Assert.Equal(top.CharacterSize / 2, User.collider.Bounds.Center.Y, 0.03f);
        Assert.Equal(top.CameraDistance, Match.playerManager.playerCamera.StartingDistance);

        var hurt = User.hp;
        User.healFactor = 1.5f;
        User.AddHP(2);
        // The heal factor applies to the amount: 2 * 1.5 = 3. The next heal is cut off at the
        // maximum.
        Assert.Equal(hurt + 3, User.hp);
        User.AddHP(1e6f);
        Assert.Equal(User.maxHp, User.hp);
    }

    [Fact]
    public void The_shadow_lies_just_above_the_floor_at_any_size_and_does_not_show_over_a_drop()
    {
        using var game = Still();
        // Adding 0 checks the starting size first, then 1e6 the enlarged one.
        foreach (var exp in new[] { 0, 1e6f })
        {
            User.AddExp(exp);
            game.Seconds(0.2f);
            Assert.InRange(Assert.Single(User.shadow.FindInChildren<MeshRenderer>()).Object.Position.Y, 0.01f, 0.05f);
        }

        // At x = 30 there is no floor below the top, so the shadow has nothing to lie on.
        User.Object.Position = new(30, 0, 0);
        game.Frames(3);

        Assert.False(User.shadow.IsActive);
    }

    [Fact]
    public void The_status_record_carries_a_player_s_state()
    {
        using var game = Still();
        const string Record = """{"i":2001,"a":false,"t":2,"h":85.5}""";
        var bot = Bots[0];

        Player.Status.ApplyFromJson(Record, bot);

        // The field "a" is the reverse of IsOnDead: false in the record means that the player is
        // dead.
        Assert.Equal((2001, true, GameDefine.PlayerType.OtherPlayer, 85.5f), (bot.View.ViewID, bot.IsOnDead, bot.playerType, bot.hp));
        // Writing the state again must give the same text, which fixes the names and order of the
        // fields too.
        Assert.Equal(Record, new Player.Status(bot).ToString());
    }
}
