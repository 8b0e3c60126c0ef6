/*
 * Assembles the tree of the Core object and fills the fields of its Core component on the way.
 * Each helper makes one group of managers: an assignment used as an argument both stores a manager
 * in its field and adds it to the group, and Bind does the like for parts of the canvases.
 * Arguments are evaluated from left to right, so their order in the text is the order in the tree,
 * and moving one also moves when it wakes.
 */
using Milvet.Content.Lobby;
using Milvet.Content.Look;
using Milvet.Content.Start;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Scenes;

/// <summary>The object that lives as long as the app: the managers, the popups' canvas and the overlays.</summary>
public static class CoreScene
{
    /// <summary>
    /// Each call makes a new tree with its own Core. StartUpScenes registers this method twice, as
    /// a scene and as a template.
    /// </summary>
    public static SceneObject Build()
    {
        var core = new Core();
        // Made ahead of the tree, because the popup manager takes a reference to it before it is
        // placed as a child further down.
        var popupCanvas = FittedCanvas("Main_UI_Canvas", CanvasOrder.Popups, Element("AbovePopups"));

        // Components wake and start in this order: the game data loads before the core starts, and errors can be reported before anything fails.
        return new SceneObject("Core", new DontDestroySet(), new SetGameFrame(), new BalanceDataManager(), core,
            new SceneObject("QorvathErrorManager", new QorvathErrorManager()),
            Foundation(core),
            Stores(core),
            Network(core),
            Services(core),
            new SceneObject("Popups", new PopUpPools(),
                core.uiPopUpManager = new() { location = "Core", layerName = "CoreUI", Main_UI_Canvas = popupCanvas }),
            LobbyPool.Build(),
            popupCanvas,
            FittedCanvas("Loading_Canvas", CanvasOrder.Loading,
                LoadingScreens.DownloadPanel().Bind(out core.assetBundleDownloadingUI),
                LoadingScreens.Overlay().Bind(out core.networkLoadingUI)),
            FittedCanvas("NetworkError_Canvas", CanvasOrder.NetworkError, NetworkErrorPanel.Build(out core.networkError)));
    }

    /// <summary>
    /// AppID is set in the initializer, so appSwitch already knows the edition when it joins the
    /// tree.
    /// </summary>
    static SceneObject Foundation(Core core) => new("Foundation",
        core.appSwitch = new() { AppID = Settings.Current.Edition },
        core.staticSet = new(),
        core.applicationLifecycletManager = new(),
        core.gameSceneManager = new(),
        core.gameSoundManager = new(),
        core.gameAssetBundleManager = new(),
        core.backKeyManager = new(),
        core.tutorialManager = new());

    static SceneObject Stores(Core core) => new("Stores",
        core.localizationDataManager = new(),
        core.localizationDataManager_v2 = new(),
        core.balanceDataManager_v2 = new(),
        core.instantDeviceID = new(),
        core.userSecureDataManager = new(),
        core.gameDataManager = new(),
        core.sessionManager = new(),
        new SaveFailureNotice());

    static SceneObject Network(Core core)
    {
        // One instance serves twice, as a component of this group and as the irv of iRVManager. A
        // second one would leave the manager asking a checker that is not in the tree.
        var reachability = new ReachabilityChecker(Settings.Current.ReachabilityProbe);
        return new("Network",
            reachability,
            core.iRVManager = new() { irv = reachability },
            core.networkDataQueue = new(),
            core.networkManager = new(),
            new SceneObject("Rooms", new RoomView(), core.photonManager = new(), core.photonChatManager = new()));
    }

    static SceneObject Services(Core core)
    {
        // Kept in a local because the Firebase and Facebook managers are stored on the event
        // manager and not on core, though all three are components of the same object.
        var events = core.appEventManager = new();
        var gameCenter = new GameCenterPlugin();
        return new("Services",
            events,
            events.appEventManagerFirebase = new(),
            events.appEventManagerFacebook = new(),
            core.admobManager = new(),
            core.adsMediation = new(),
            core.facebookManager = new(),
            core.googlePlayManager = new(),
            gameCenter,
            core.gameCenterManager = new() { gameCenter = gameCenter },
            core.achievementManager = new(),
            core.googleAchievement = new(),
            core.palvorinIOSManager = new(),
            core.localNotificationManager = new());
    }
}
