/*
 * Ties the shared managers to one scene component that other code reaches through Instance. OnWake
 * registers the component, OnStart runs Init, which prepares the managers one after another, and
 * OnDestroy clears the static holder. The two sound switches live in two places:
 * userSecureDataManager is told of a change, while staticSet holds the flags that GameSoundManager
 * reads whenever it plays something.
 */
namespace Milvet;

/// <summary>The root of the app: it holds every long-lived manager and starts them in order.</summary>
public sealed partial class Core : Component
{
    static readonly SceneSingleton<Core> instance = new("MainCore Instance Null");

    public AchievementManager achievementManager = null!;
    public GoogleAchievement googleAchievement = null!;
    public AdsMediation adsMediation = null!;
    public AdmobManager admobManager = null!;
    public NetworkManager networkManager = null!;
    public UserSecureDataManager userSecureDataManager = null!;
    public InstantDeviceID instantDeviceID = null!;
    public GameSceneManager gameSceneManager = null!;
    public NetworkDataQueue networkDataQueue = null!;
    public AppSwitch appSwitch = null!;
    public StaticSet staticSet = null!;
    public LocalizationDataManager localizationDataManager = null!;
    public IRVManager iRVManager = null!;
    public GameAssetBundleManager gameAssetBundleManager = null!;
    public PalvorinIOSManager palvorinIOSManager = null!;
    public SessionManager sessionManager = null!;
    public BalanceDataManager_v2 balanceDataManager_v2 = null!;
    public LocalizationDataManager_v2 localizationDataManager_v2 = null!;
    public NetworkError networkError = null!;
    public NetworkLoadingUI networkLoadingUI = null!;
    public FacebookManager facebookManager = null!;
    public GooglePlayManager googlePlayManager = null!;
    public GameCenterManager gameCenterManager = null!;
    public AssetBundleDownloadingUI assetBundleDownloadingUI = null!;
    public TutorialManager tutorialManager = null!;
    public GameSoundManager gameSoundManager = null!;
    public AppEventManager appEventManager = null!;
    public LocalNotificationManager localNotificationManager = null!;
    public ApplicationLifecycletManager applicationLifecycletManager = null!;
    public BackKeyManager backKeyManager = null!;
    public UIPopUpManager uiPopUpManager = null!;
    public GameDataManager gameDataManager = null!;
    public PhotonChatManager photonChatManager = null!;
    public PhotonManager photonManager = null!;

    /// <summary>Null only before the core scene has loaded, which is before any other part of the game runs.</summary>
    public static Core Instance
    {
        get
        {
            // Looking up on each read means that a caller need not wait for OnWake to have
            // registered the component.
            SetInstance();
            return instance.Value!;
        }
    }

    public static void SetInstance() => instance.Find("Core");

    public void Init()
    {
        App.Host.ScreenNeverSleeps = true;
        App.Saves.Init();
        staticSet.SetDatas();
        balanceDataManager_v2.LoadData();
        localizationDataManager_v2.LoadData();
        instantDeviceID.Init();
        gameAssetBundleManager.SetAssetBundleList();
        admobManager.InitRewardVideo();
        adsMediation.Init();
        achievementManager.Init();
        googleAchievement.Init();
        userSecureDataManager.Init();
        // SwitchMusic reads staticSet.IsMusic at this moment, so whatever decides that flag has to
        // run earlier in this method; setting it afterwards would not start the lobby track.
        gameSoundManager.Play_BGM_Lobby();
        appEventManager.LogEvent_FIRST_TIME_FLOW(AppEventManager.FirstTimeFlowType.MainCore);
    }

    public bool GetBackgroundSoundOnOff() => staticSet.IsMusic;

    public bool GetEffectSoundOnOff() => staticSet.IsSoundEffect;

    /// <summary>
    /// Updates both holders of the switch, which must stay in agreement. Nothing in this method
    /// starts or stops a track: the flag counts the next time SwitchMusic runs.
    /// </summary>
    public void SetBackgroundSoundOnOff(bool onoff)
    {
        userSecureDataManager.SetBackgroundSoundOnOff(onoff);
        staticSet.IsMusic = onoff;
    }

    /// <summary>
    /// Takes effect from the next sound, because Play_ES checks the flag on every call.
    /// </summary>
    public void SetEffectSoundOnOff(bool onoff)
    {
        userSecureDataManager.SetEffectSoundOnOff(onoff);
        staticSet.IsSoundEffect = onoff;
    }

    /// <summary>
    /// Init depends on Instance resolving, as the music it starts goes through Core.Instance.
    /// </summary>
    protected override void OnWake() => SetInstance();

    protected override void OnStart() => Init();

    /// <summary>
    /// The holder is static and would otherwise outlive this component and keep pointing at it.
    /// </summary>
    protected override void OnDestroy() => instance.Clear();
}
