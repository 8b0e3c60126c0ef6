/*
 * Holds values that the game reads straight from public fields. The field initialisers read
 * Settings.Current while the component is constructed, so the host must have its settings by then.
 * SetDatas later resets the clock pair, picks the edition's constants by AppID and copies the
 * player's options from two managers, so those managers need their data before it is called.
 */
namespace Milvet;

/// <summary>The edition's constants, the anchor of the server clock, and the player's options as the game reads them.</summary>
public sealed class StaticSet : Component
{
    /// <summary>
    /// Static holders, so both switches can be read without a StaticSet instance, as
    /// AppEventManager does before a webhook post.
    /// </summary>
    static readonly AppLocal<bool> isLog = new(), isAppEventLog = new();

    public bool IsTest;
    public string AppVersion = "0.0.1";
    public int AppVersionCode = 1;
    public int AppID = 1;
    public int PhotonServerVersion = 1;
    public int GhostPlayDataVersion = 1;
    public string SceneName = "_Jorrent";
    public string AppName = "Drennick";
    public string GATrackingID = Settings.Current.AnalyticsTrackingId;
    public string OpenURLStore = Settings.Current.StoreLink;
    public string OpenURLStoreForShare = Settings.Current.StorePage;
    public string PackageName = Settings.Current.PackageId;
    public int BalanceDataVersion = 1;
    public int LocalizationDataVersion = 1;
    public int NoticeDataVersion = 1;
    public int CrossPromotionDataVersion = 1;
    public int RewardedCrosspromotionDataVersion = 1;

    /// <summary>When the last server reply arrived, by this machine's clock.</summary>
    public DateTime ClientDateTime;

    /// <summary>The time that this reply carried.</summary>
    public DateTime ServerDateTime;

    public int MaxStatusCount = 10;
    public bool IsMusic = true;
    public bool IsSoundEffect = true;
    public bool IsMiniMap = true;
    public int GraphicLevel;
    public bool IsYAxisInvert;
    public int AimMoveType;

    public static bool IsLog { get => isLog.Value; set => isLog.Value = value; }
    public static bool IsAppEventLog_JANDI { get => isAppEventLog.Value; set => isAppEventLog.Value = value; }

    public void SetDatas()
    {
        GameUtils.Log("StaticSet / SetDatas ()");
        // One reading of the clock goes into both, so the offset between them is exactly zero
        // until one is set anew.
        ClientDateTime = ServerDateTime = App.Time.UtcNow;

        var core = Core.Instance;
        // An AppID that matches neither edition keeps the values from the field initialisers, such
        // as version 0.0.1.
        if (core.appSwitch.AppID == AppSwitch.MilvetEdition)
            SetEdition("Milvet", "_Tazzle", version: "0.5.0", versionCode: 500, roomVersion: 1, dataVersion: int.MaxValue);
        else if (core.appSwitch.AppID == AppSwitch.KorvaneEdition)
            SetEdition("Korvane", "_Pannix", version: "2.5.2", versionCode: 252, roomVersion: 43, dataVersion: 0);

        // The options are copied here, so a later change in a manager shows only after another
        // SetDatas or a write to the field.
        IsMusic = core.userSecureDataManager.GetBackgroundSoundOnOff();
        IsSoundEffect = core.userSecureDataManager.GetEffectSoundOnOff();
        IsMiniMap = core.gameDataManager.GetIsMiniMap();
        GraphicLevel = core.gameDataManager.GetGraphicLevel();
        IsYAxisInvert = core.gameDataManager.GetIsYAxisInvert();
        AimMoveType = core.gameDataManager.GetAimMoveType();
    }

    void SetEdition(string name, string sceneName, string version, int versionCode, int roomVersion, int dataVersion)
    {
        AppID = Core.Instance.appSwitch.AppID;
        (AppName, SceneName, AppVersion, AppVersionCode, PhotonServerVersion) = (name, sceneName, version, versionCode, roomVersion);
        // These two follow the edition, 2147483647 for Milvet and 0 for Korvane, while the next
        // three are the same for both.
        BalanceDataVersion = LocalizationDataVersion = dataVersion;
        (NoticeDataVersion, CrossPromotionDataVersion, RewardedCrosspromotionDataVersion) = (1, 0, 1);
    }
}
