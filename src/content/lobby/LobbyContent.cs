/*
 * Registers the lobby with the resource library: LobbyScene.Build under the main menu's scene
 * name, and one builder for each popup under a "PopUpPools/" path. AddTo passes the methods
 * themselves and builds nothing on its own.
 */
namespace Milvet.Content.Lobby;

/// <summary>The main-menu scene and every popup of the lobby.</summary>
public static class LobbyContent
{
    /// <summary>
    /// A popup without a screen class takes its key from the constant that its builder also uses,
    /// so the two cannot drift apart.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject>> Popups = new()
    {
        [nameof(UI_MainMenu)] = HomeScreen.Build,
        [nameof(UI_BattleShop)] = ShopScreen.Build,
        [nameof(UI_Costume)] = CostumeScreen.Build,
        [nameof(UI_Popup_Status)] = StatusScreen.Build,
        [nameof(UI_Popup_ItemBuy)] = LobbyDialogs.ItemBuy,
        [nameof(UI_Popup_GoldLack)] = LobbyDialogs.GoldLack,
        [nameof(UI_Popup_GoldGet)] = LobbyDialogs.GoldGet,
        [nameof(UI_Popup_UserName)] = LobbyDialogs.UserName,
        [nameof(UI_Popup_Notice)] = LobbyDialogs.Notice,
        [LobbyDialogs.GameEndName] = LobbyDialogs.GameEnd,
        [nameof(UI_Popup_Setting)] = OptionScreens.Setting,
        [nameof(UI_SettingMenu)] = OptionScreens.SettingMenu,
        [nameof(UI_Popup_CountrySelect)] = OptionDialogs.CountrySelect,
        [nameof(UI_Popup_Credit)] = OptionDialogs.Credit,
        [nameof(UI_Popup_Info)] = OptionDialogs.Info,
        [OptionDialogs.SynchronizationName] = OptionDialogs.Synchronization,
    };

    public static void AddTo(ResourceLibrary library)
    {
        library.AddScene(SceneNames.MainMenu, LobbyScene.Build);
        // The key becomes the end of the path: UI_Popup_Credit goes in as
        // "PopUpPools/UI_Popup_Credit".
        foreach (var (name, build) in Popups)
            library.AddTemplate($"PopUpPools/{name}", build);
    }
}
