/*
 * Tests when the shipped balance file is installed into the save folder and how the device
 * language picks the texts. The first two tests run on one MemoryDisk that outlives the restarts,
 * so what one run wrote is what the next one finds. The installed version is remembered in a
 * preference.
 */
using static Milvet.Game.Tests.SaveTesting;

namespace Milvet.Game.Tests.Data;

public sealed class ShippedStoreTests
{
    const string Preference = "InitDataBalance_v2", Key = "Daily_AD_Video_CountLimit";

    readonly MemoryDisk disk = new();

    static BalanceDataManager_v2 Balance => Core.Instance.balanceDataManager_v2;

    [Fact]
    public void The_file_is_installed_anew_only_after_an_update_or_without_its_marker()
    {
        using var game = InLobbyOn(disk);
        var shipped = Balance.GetData(Key);
        Assert.NotNull(shipped);

        string? AfterRestart(Action change)
        {
            // Writes a value that differs from the shipped one before each restart: "old"
            // afterwards means the file was kept, the shipped value means it was installed anew.
            Balance.SetData(Key, "old");
            change();
            game.QuitAndRestart();
            return Balance.GetData(Key);
        }

        Assert.Equal("old", AfterRestart(() => { }));
        // One below the current version code looks like an update.
        Assert.Equal(shipped, AfterRestart(() => App.Preferences.SetInt(Preference, Core.Instance.staticSet.AppVersionCode - 1)));
        Assert.Equal(shipped, AfterRestart(() => Balance.SetData(BalanceDataManager_v2.MarkerKey, null)));
        Assert.Empty(game.SaveReports());
    }

    [Fact]
    public void A_failed_install_is_reported_runs_on_the_shipped_data_and_is_tried_again()
    {
        disk.FailsWhen = (operation, file) => operation == nameof(IDisk.Create) && file.StartsWith("B2GVHaBkxC", StringComparison.Ordinal);
        using var game = InLobbyOn(disk);

        Assert.Single(game.SaveReports());
        Assert.NotNull(Balance.GetData(Key));
        // The preference stays at 0 after the failure, and that makes the next start try again.
        Assert.Equal(0, App.Preferences.GetInt(Preference));

        game.CrashAndRestart(disk);
        Assert.Equal(Core.Instance.staticSet.AppVersionCode, App.Preferences.GetInt(Preference));
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, SystemLanguage.Korean, 1)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English, 0)]
    public void The_language_is_Korean_or_else_English(SystemLanguage device, SystemLanguage chosen, int fontBundles)
    {
        using var game = TestGame.InLobby(setup: new() { Language = device });
        var core = Core.Instance;
        // Called twice on purpose: a Korean device must still end up with one font bundle, not
        // two.
        core.localizationDataManager.CheckLocalizationDownload();
        core.localizationDataManager.CheckLocalizationDownload();

        Assert.Equal((chosen, chosen), (core.localizationDataManager.language, core.localizationDataManager_v2.language));
        Assert.Equal(fontBundles, core.gameAssetBundleManager.startAssetBundles.Count);
        Assert.Equal(chosen == SystemLanguage.Korean ? "밀벳" : "Milvet", core.localizationDataManager_v2.GetWeaponName("App"));
    }
}
