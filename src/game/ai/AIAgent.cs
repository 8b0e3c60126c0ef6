/*
 * Holds the bot's state and turns its current target into steering. InitializeParameter must run
 * before the states do, because decisions, dashes and decision intervals read Param. On each
 * physics step UpdateAgent counts down destUpdateTimer, refreshes destPos from target when it runs
 * out, and rotates the player's controller towards destPos. The states only change target and the
 * timer; they do not steer directly.
 */
namespace Milvet.AI;

/// <summary>A bot's brain, on a child of its player. Its states choose a target, and it steers there as the user's stick would.</summary>
public sealed partial class AIAgent : StateMachine<AIAgent>
{
    /// <summary>
    /// The values from 0 up are indexes into the weighted draw in Action_MakeDecision.
    /// </summary>
    public enum AIDecision { None = -1, Fighting, Runaway, Growing }

    Player player = null!;
    SceneObject virtualTarget = null!;
    IDisposable runawayUpdater = Timers.None;
    /// <summary>
    /// Time left before destPos is chosen again; the actions set it to 0 to force that on the next
    /// step.
    /// </summary>
    float destUpdateTimer;

    public SceneObject? target { get; private set; }
    public Vector3 destPos { get; private set; }
    public SceneObject? runawayTarget { get; private set; }
    public GDEaI_Player_TacticsData Param { get; private set; } = null!;
    public AIDecision Decision { get; private set; } = AIDecision.None;
    public double DestPosUpdateInterval { get; set; } = 0.5;
    public float DestPosUpdateRandomRadius { get; set; } = 0.5f;
    public float FovDistance { get; set; } = 3;
    public float DangerzoneCheckDistance { get; set; } = 0.5f;
    public float HealingStartHpRate { get; set; } = 0.3f;
    public float HealingFinishHpRate { get; set; } = 0.6f;
    public bool NowHealing { get; private set; }

    public float DestPosUpdateRandomRadiusScaled => DestPosUpdateRandomRadius * player.modelPos.LocalScale.X;

    /// <summary>
    /// Draws one value from each range of the record, so two bots with the same record can still
    /// behave differently.
    /// </summary>
    public void InitializeParameter(GDEaI_Player_TacticsData data)
    {
        var random = App.Random;
        Param = data;
        DestPosUpdateInterval = random.Range(data.DestPosUpdateIntervalMin, data.DestPosUpdateIntervalMax);
        DestPosUpdateRandomRadius = random.Range(data.DestPosUpdateRandomRadiusMin, data.DestPosUpdateRandomRadiusMax);
        FovDistance = random.Range(data.FovDistanceMin, data.FovDistanceMax);
        DangerzoneCheckDistance = random.Range(data.DangerzoneCheckDistanceMin, data.DangerzoneCheckDistanceMax);
        HealingStartHpRate = random.Range(data.HealingStartHpRatioMin, data.HealingStartHpRatioMax);
        HealingFinishHpRate = random.Range(data.HealingFinishHpRatioMin, data.HealingFinishHpRatioMax);
    }

    public float GetDecisionInterval() => App.Random.Range(Param.DecisionIntervalMin, Param.DecisionIntervalMax);

    protected override void OnWake()
    {
        // The agent must sit directly under the object that carries Player.
        player = Object.Parent!.Get<Player>();
        virtualTarget = App.Scenes.Place(new("VirtualTarget"), Object);
    }

    protected override void OnPhysicsStep() => UpdateAgent();

    void UpdateAgent()
    {
        destUpdateTimer -= GameTime.Step;
        // The step is subtracted first, so a timer set to 0 is already negative here.
        if (destUpdateTimer < 0)
        {
            destUpdateTimer = (float)DestPosUpdateInterval;
            // The offset has a fixed length and a random direction: radius 0.5 at scale 2 aims 1
            // unit beside the target. Without a target the bot's own position is used.
            destPos = target.Exists() ? target.Position + RandomDirection() * DestPosUpdateRandomRadiusScaled : Object.Position;
        }
        player.controller.Rotate((destPos - Object.Position).Flat().Normalized());
    }

    static Vector3 RandomDirection() => App.Random.InsideUnitCircle().OnGround().Normalized();
}
