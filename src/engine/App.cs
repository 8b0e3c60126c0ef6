/*
 * Each facility is made on first use by its factory, from the host and resources of the current
 * Runtime, and is then kept in a slot of that Runtime. The properties are the way in, and they
 * throw on a thread that has no Runtime. Runtime.Dispose walks the slots in ascending order, so
 * the facilities here are disposed in the order of their fields.
 */
using Milvet.Engine.Http;

namespace Milvet.Engine;

/// <summary>The facilities of the <see cref="Runtime"/> that is running on this thread.</summary>
public static class App
{
    static readonly AppLocal<GameTime> time = new(() => new GameTime(Host.Clock));
    static readonly AppLocal<Scheduler> scheduler = new(() => new Scheduler());
    static readonly AppLocal<SceneGraph> scenes = new(() => new SceneGraph());
    static readonly AppLocal<PhysicsWorld> physics = new(() => new PhysicsWorld());
    static readonly AppLocal<RandomSource> random = new(() => new RandomSource(Host.Seed));
    /// <summary>
    /// The library is handed over because Mix may run on a thread without a Runtime, where
    /// App.Resources would throw.
    /// </summary>
    static readonly AppLocal<SoundPlayer> sounds = new(() => new SoundPlayer(Resources));
    static readonly AppLocal<Log> log = new(() => new Log(Host.LogSink));
    static readonly AppLocal<HttpCalls> http = new(() => new HttpCalls(Host));
    static readonly AppLocal<SaveStore> saves = new(() => new SaveStore(Host.Find<IDisk>() ?? new Disk(), Host.DataFolder));
    /// <summary>
    /// Reading Saves here makes the store first if needed. A value is stored only after its factory
    /// returns, so factories must not depend on each other in a circle.
    /// </summary>
    static readonly AppLocal<Preferences> preferences = new(() => new Preferences(Saves));
    static readonly AppLocal<GameDataSet> gameData = new(() => new GameDataSet(Resources));
    static readonly AppLocal<Terms> terms = new(() => new Terms(Resources, Host.Language));
    static readonly AppLocal<InputState> input = new(() => new InputState());
    static readonly AppLocal<CanvasStack> canvas = new(() => new CanvasStack());
    static readonly AppLocal<IRoomService> rooms = new(() => Host.Find<IRoomService>() ?? new OfflineRoomService());

    /// <summary>
    /// Host and Resources belong to the Runtime itself and take no slot, so its Dispose leaves them
    /// alone.
    /// </summary>
    public static Host Host => Runtime.Current.Host;
    public static ResourceLibrary Resources => Runtime.Current.Resources;
    public static GameTime Time => time.Value;
    public static Scheduler Scheduler => scheduler.Value;
    public static SceneGraph Scenes => scenes.Value;
    public static PhysicsWorld Physics => physics.Value;
    public static RandomSource Random => random.Value;
    public static SoundPlayer Sounds => sounds.Value;
    public static Log Log => log.Value;
    public static HttpCalls Http => http.Value;
    public static SaveStore Saves => saves.Value;
    public static Preferences Preferences => preferences.Value;
    public static GameDataSet GameData => gameData.Value;
    public static Terms Terms => terms.Value;
    public static InputState Input => input.Value;
    public static CanvasStack Canvas => canvas.Value;
    public static IRoomService Rooms => rooms.Value;

    /// <summary>Asks the host to end the app after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
