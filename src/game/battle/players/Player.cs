/*
 * Sets up a top and keeps its figures: level, hit points, strength, size and spin. OnWake finds
 * the parts and registers the messages; OnInstantiate then reads the spawn data and builds the
 * rest in an order that its steps depend on. Later AddExp and AddHP change the figures and set
 * statusCommitFlag, which the callback started in OnWake turns into a commit. OnDestroy takes the
 * top out of a running battle and, if it was the user's, loses the game.
 */
using static Milvet.GameDefine;

namespace Milvet.Battle;

/// <summary>One spinning top in a battle: the user's or a bot's.</summary>
public sealed partial class Player : RoomComponent, IInstantiateHandler
{
    public SphereCollider collider = null!;
    public SceneObject shadow = null!;
    public AIAgent aiAgent = null!;

    /// <summary>The point above the top that its HP bar hangs on.</summary>
    public SceneObject overhead = null!;

    /// <summary>Shown only around the user's own top.</summary>
    public SceneObject userMarker = null!;

    public int killCountByPhysical, killCountByTactics, starCount;
    public string nickname = "";
    public PlayerType playerType;
    public float exp;
    public int level;
    /// <summary>
    /// Starting with hp equal to maxHp gives the first UpdateStatus a fraction of 1, so the top
    /// begins at full health whatever its real maximum is.
    /// </summary>
    public float maxHp = 100, hp = 100, damage = 50, armor = 10, healFactor = 1, moveSpeed = 1, rotSpeed = 1;
    public AIParameterData.Physical? AiPhysical;
    public GDEaI_Player_TacticsData? AiTactics;

    IDisposable updateInterval = Timers.None;

    public SceneObject forwardTransform { get; private set; } = null!;
    public SceneObject rotatePos { get; private set; } = null!;
    public SceneObject modelPos { get; private set; } = null!;
    public SceneObject effectPos { get; private set; } = null!;
    public Component? modelAnimator { get; private set; }
    public PlayerController controller { get; private set; } = null!;
    public PlayerEffect playerEffect { get; private set; } = null!;
    public HPSlider hpSlider { get; private set; } = null!;
    public PlayerStatus defaultStatus { get; private set; } = null!;
    public GDEcharacterData characterData { get; private set; } = null!;
    public bool Initialized { get; private set; }

    public int KillCount => killCountByPhysical + killCountByTactics;
    public bool IsUser => playerType == PlayerType.Player;
    public bool IsBot => playerType == PlayerType.AI;

    /// <summary>The nickname, or "You" for a user who has not chosen one.</summary>
    public string ShownName => IsUser && string.IsNullOrWhiteSpace(nickname) ? App.Terms["UI_InGame_You"] : nickname;

    static GamePlay Game => GamePlay.Instance;

    protected override void OnWake()
    {
        (forwardTransform, rotatePos) = (Object.Child("Forward"), Object.Child("RotatePos"));
        (modelPos, effectPos) = (rotatePos.Child("ModelPos"), rotatePos.Child("EffectPos"));
        (controller, playerEffect) = (Object.Get<PlayerController>(), Object.Get<PlayerEffect>());
        // Registered under the names that Hit and CreditKill send.
        View.On<int, float, Vector3>(nameof(BeHit), BeHit);
        View.On<int, bool>(nameof(Kill), Kill);
        updateInterval = this.EachFrame(() =>
        {
            CommitStatusIfFlagged();
            // Put back once a frame, so the shadow keeps its place 0.1 above its parent's origin.
            shadow.LocalPosition = new(0, 0.1f, 0);
        });
    }

    protected override void OnDisable()
    {
        // Keeps these callbacks from reaching a top that is switched off.
        onCrashWallValidityTimer.Dispose();
        attackValidityTimer.Dispose();
        updateInterval.Dispose();
    }

    protected override void OnDestroy()
    {
        // Once the battle no longer runs, a top that goes away is no loss, so neither the player
        // list nor the result is touched.
        if (Game is not { IsRunning: true })
            return;
        hpSlider?.Object.Destroy();
        Game.playerManager.RemovePlayer(this);
        if (IsUser && !Game.GameFinished)
        {
            // Set first, so that whatever GameLose sets off already finds the battle finished.
            Game.GameFinished = true;
            Game.GameLose();
        }
    }

    public void OnInstantiate(object[] data)
    {
        IsOnDead = false;
        var spawn = PlayerManager.PlayerSpawnData.Deserialize(data);
        // The spawn data says Player for a human on any device. Someone else's becomes OtherPlayer
        // here, so it skips BecomeUser below.
        playerType = spawn.type == PlayerType.Player && !View.IsMine ? PlayerType.OtherPlayer : spawn.type;
        nickname = spawn.nickname;
        // Needs playerType and nickname, as the bar shows ShownName, and has to exist before
        // UpdateStatus sets its gauge.
        CreateHpBar();
        GameUtils.Log($"Player {View.ViewID}({playerType}) / nickname: {nickname}");

        Object.SetParent(Game.playersTransform);
        Object.ResetLocalPlacement();
        // The world position comes last, as the reset would undo it.
        Object.Position = spawn.pos;
        LoadCharacter(spawn.characterKey);
        Game.playerManager.AssignPlayer(this);

        // Comes before UpdateStatus, which multiplies in the ratios of AiPhysical for a bot.
        if (IsBot)
            BecomeBot(spawn.aiPhysical, spawn.aiTactics);
        else if (IsUser)
            BecomeUser();
        // Switched off for bots as well, after their parameters are in place, so a new top does
        // not act by itself yet.
        aiAgent.Enabled = false;
        aiAgent.StopBehaviour();

        defaultStatus = GamePlay.Data.playerStatus;
        // Forced, because a top whose level comes out as the initial 0 would otherwise return
        // early with its figures unscaled.
        UpdateStatus(force: true);
        controller.spinSpeed = GamePlay.Data.SpinSpeedData[0];
        // Follows UpdateStatus, so that hit points already published in the room replace the
        // computed ones.
        ApplyStatusFromPhoton();
        // Until this is set, item effects and status commits pass the top by.
        Initialized = true;
    }

    public void AddExp(float v)
    {
        exp += v;
        UpdateStatus(force: false);
        statusCommitFlag = true;
    }

    public void AddHP(float v)
    {
        // With 90 of 100 hit points and a heal factor of 1, an item worth 20 ends at 100.
        SetHp(MathX.Clamp(hp + healFactor * v, 0, maxHp));
        statusCommitFlag = true;
    }

    public void UpdateStatus(bool force)
    {
        var newLevel = GamePlay.Data.GetPlayerLevelFromExp(exp);
        // Most gains of experience stay within a level and change nothing but exp.
        if (!force && newLevel == level)
            return;

        level = newLevel;
        // The fraction is read before maxHp changes, so a new level keeps the share of health and
        // does not heal: 50 of 100 becomes 75 of 150.
        var (power, hpFraction) = (GamePlay.Data.PowerLevelData[level], hp / maxHp);
        maxHp = defaultStatus.maxGrowthHp * power.StatusRatio * (AiPhysical?.HpRatio ?? 1);
        damage = defaultStatus.maxGrowthDamage * power.StatusRatio * (AiPhysical?.DamageRatio ?? 1);
        armor = defaultStatus.maxGrowthArmor * power.StatusRatio * (AiPhysical?.DefenceRatio ?? 1);
        healFactor = defaultStatus.maxGrowthHealFactor * power.StatusRatio;
        hp = hpFraction * maxHp;
        hpSlider.SetGauge(hpFraction);

        if (IsUser)
            Game.playerManager.SetPlayerCameraDistance(power.CameraDistance, power.CameraTargetHeight);
        // The collider takes the same scale as the model, so the top's reach grows with its looks.
        modelPos.LocalScale = effectPos.LocalScale = collider.Object.LocalScale = new(power.CharacterSize);
        shadow.LocalScale = modelPos.LocalScale with { Y = 1 };
    }

    /// <summary>Leaves the top spinning on the spot.</summary>
    public void Stop()
    {
        controller.canMove = false;
        crashTweener.Dispose();
    }

    /// <summary>
    /// Callers clamp the value first. The gauge and the spin both depend on the share of health
    /// left, so a change by damage or healing goes through here to keep them in step.
    /// </summary>
    void SetHp(float value)
    {
        hp = value;
        hpSlider.SetGauge(hp / maxHp);
        controller.spinSpeed = GamePlay.Data.SpinSpeedData[GamePlay.Data.GetPlayerSpinLevel(hp / maxHp)];
    }

    void CreateHpBar()
    {
        var bar = GamePlay.Pool.Spawn("HPSlider");
        bar.SetParent(Game.UI_Players);
        hpSlider = bar.Get<HPSlider>();
        hpSlider.SetNickname(ShownName);

        var follower = bar.Get<UIFollowTarget>();
        follower.target = overhead;
        (follower.worldCamera, follower.uiCamera, follower.uiCanvas) = (Game.worldCamera, Game.uiCamera, Game.uiCanvas);
    }

    void LoadCharacter(string key)
    {
        characterData = new(key);
        // A missing model stops the setup here, with the key in the message, before later steps
        // use it.
        var model = App.Resources.Instantiate($"Characters/{characterData.Prefab}", modelPos)
            ?? throw new InvalidOperationException($"The character '{key}' has no model.");
        model.ResetLocalPlacement();
        // Stays null for a model without a CharacterModel.
        modelAnimator = model.Find<CharacterModel>()?.modelAnimator;
        GameUtils.SetLayerRecursively(model, "DynamicObjects");
        (moveSpeed, rotSpeed) = (characterData.MoveSpeed, characterData.TurnSpeed);
    }

    void BecomeBot(int physicalGrade, int tacticsGrade)
    {
        var grades = GamePlay.Data.AIParameterData;
        // The bot gets a Physical of its own, built from the grade, while the tactics are used as
        // the table gives them.
        AiPhysical = new(grades.Physicals[physicalGrade]);
        AiTactics = grades.Tacticses[tacticsGrade];
        aiAgent.InitializeParameter(AiTactics);
    }

    void BecomeUser()
    {
        Game.playerManager.Player = this;
        Game.playerManager.playerCamera.Target = Object;
        PlayerActions.ResetBinding();
        userMarker.SetActive(true);
        hpSlider.MarkAsUser();
    }
}
