/*
 * Handles a top's collisions, damage, knock-back and death. Touch sorts a contact into Hit or
 * BounceOffWall. Hit sends BeHit through the server to the struck top's copies, which lose hit
 * points, are pushed and call OnDead at zero. A fall reaches OnDead from OnDeadCollider instead,
 * on the owner's device. OnDead credits whoever is still in attacker, so a push over the edge
 * counts as a kill for five seconds after the hit.
 */
namespace Milvet.Battle;

public sealed partial class Player
{
    const float onCrashWallValidity = 0.5f, attackValidity = 5;

    public Ease tweenType = Ease.Linear;

    /// <summary>How far a knock-back goes.</summary>
    public float 미는거리 = 0.7f;

    /// <summary>How many seconds a knock-back takes.</summary>
    public float 미는시간 = 0.1f;

    /// <summary>The view id of whoever hit this top in the last five seconds, or -1.</summary>
    public int attacker = -1;

    public bool IsOnDead;

    /// <summary>The name of whoever took this top out, kept because that top may be gone too by the time the result shows.</summary>
    public string? killedBy;

    bool onCrashWall;
    IDisposable onCrashWallValidityTimer = Timers.None, attackValidityTimer = Timers.None, crashTweener = Timers.None;

    /// <summary>True once for each recent bump into the border: reading it clears it.</summary>
    public bool OnCrashWall
    {
        get
        {
            var crashed = onCrashWall;
            onCrashWall = false;
            return crashed;
        }
    }

    public void Touch(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.FindInParents<Player>() is { } target)
            Hit(target);
        if (other.Find<MapBorder>() is not null)
            BounceOffWall(contact.Point);
    }

    public void Hit(Player target)
    {
        GameUtils.Log($"Player {View.ViewID}({playerType}) / Hit() / target: {target.View.ViewID}, {damage} damage");
        var toTarget = target.Object.Position - Object.Position;
        // Sends the full damage of the attacker; the struck top takes off its own armor in BeHit.
        target.View.Send(nameof(BeHit), CallTarget.AllViaServer, View.ViewID, damage, toTarget.Normalized());
        Spark(Object.Position + toTarget, -toTarget);
    }

    public void BeHit(int sender, float damage, Vector3 dir)
    {
        GameUtils.Log($"Player {View.ViewID}({playerType}) / RPC BeHit() / Sender: {sender}, damage: {damage}, dir: {dir}");
        attacker = sender;
        // Without this the timer of an earlier hit would clear the new attacker too soon: after
        // hits at 0 and 4 seconds the name has to last until 9, not 5.
        attackValidityTimer.Dispose();
        attackValidityTimer = this.After(attackValidity, () => attacker = -1);

        // Armor can cancel a hit but not turn it into healing: damage 50 against armor 10 takes
        // 40, against armor 60 nothing. The outer clamp stops at exactly 0, which the test below
        // relies on.
        SetHp(MathX.Clamp(hp - MathX.Clamp(damage - armor, 0, damage), 0, hp));
        Crashed(dir);
        if (hp == 0)
            OnDead(deadByFalling: false);
    }

    public void Crashed(Vector3 dir)
    {
        crashTweener.Dispose();
        // The direction is normalized, so the push has the same length however far apart the two
        // were. The earlier push is dropped first, or both would move the top at once.
        crashTweener = Object.MoveTo(Object.Position + dir.Flat().Normalized() * 미는거리, 미는시간, tweenType);
        Game.gameEffectManager.Play_FX("FX_PlayerAerial", effectPos, 1);
    }

    public void OnDead(bool deadByFalling)
    {
        // A top can be struck again or fall before it is removed; only the first death counts.
        if (IsOnDead)
            return;
        IsOnDead = true;
        GameUtils.Log($"Player {View.ViewID}({playerType}) / OnDead() / deadByFalling: {deadByFalling}, attacker: {attacker}");
        // Taken off the top, so that the effect outlives it.
        Game.gameEffectManager.Play_FX("FX_PlayerDead", Object, 3).SetParent(null, keepWorldPlacement: true);

        // Has to come before the top is destroyed, because OnDestroy sets GameFinished for the
        // user.
        if (IsUser && !Game.GameFinished)
        {
            var death = deadByFalling ? UserBattlePattern.Death.ByTactics : UserBattlePattern.Death.ByPhysical;
            GamePlay.Data.UserBattlePattern.Add(Game.GameTime, GameUtils.GetServerTimeMs(), killCountByPhysical, killCountByTactics, death);
        }

        CreditKill(Game.playerManager.GetPlayerFromID(attacker), deadByFalling);
        App.Rooms.Destroy(Object);
        statusCommitFlag = true;
    }

    public void Kill(int sender, bool killByFalling)
    {
        GameUtils.Log($"Player {View.ViewID}({playerType}) / RPC Kill() / Sender: {sender}, killByFalling: {killByFalling}");
        if (killByFalling)
            killCountByTactics++;
        else
            killCountByPhysical++;
    }

    void CreditKill(Player? killer, bool byFalling)
    {
        if (killer is null)
        {
            Game.uiInGame.AddKillDisplay(ShownName);
            return;
        }
        killedBy = killer.ShownName;
        // A death by damage runs OnDead on the other devices too. Only the owner sends Kill, so
        // that one death is not counted several times.
        if (View.IsMine)
            killer.View.Send(nameof(Kill), CallTarget.All, View.ViewID, byFalling);
        Game.uiInGame.AddKillDisplay(killer.ShownName, ShownName);
    }

    void BounceOffWall(Vector3 point)
    {
        var away = Object.Position - point;
        Crashed(away);
        Spark(point, away);

        onCrashWall = true;
        // A fresh bump restarts the half second in which OnCrashWall can still be read as true.
        onCrashWallValidityTimer.Dispose();
        onCrashWallValidityTimer = this.After(onCrashWallValidity, () => onCrashWall = false);
    }

    void Spark(Vector3 point, Vector3 direction)
    {
        var angles = MathX.LookRotation(direction).Angles();
        Game.gameEffectManager.Play_FX("fx_SparkParticles", Game.gameEffectsTransform, 1, point, angles, modelPos.LocalScale);
        if (IsUser)
            Core.Instance.gameSoundManager.Play_Fx_Crash();
    }
}
