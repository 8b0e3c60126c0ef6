/*
 * Checks that the identity, the account number and the nickname outlive kills, changed platform
 * ids and disk faults. Each test runs a game on the one MemoryDisk of its class instance, sets
 * faults through FailsWhen or FailAfter, and reads back through Identity. That property looks up
 * Core.Instance at each use, so it follows the game across a restart.
 */
using static Milvet.Game.Tests.SaveTesting;

namespace Milvet.Game.Tests.SaveData;

public sealed class DeviceTests
{
    readonly MemoryDisk disk = new();

    static InstantDeviceID Identity => Core.Instance.instantDeviceID;

    [Fact]
    public void The_identity_is_made_once_and_outlives_a_kill_a_new_platform_id_and_a_failed_read()
    {
        using var game = InLobbyOn(disk);
        var id = Identity.GetDeviceID();
        Assert.Matches(@"^test\d{18}$", id);
        Identity.SetUniqueID(42);

        game.Setup = game.Setup with { DeviceId = "another-device" };
        var reads = 0;
        // Only the first read of the identity file fails. The counter moves for that file alone,
        // because the path is compared first.
        disk.FailsWhen = (_, file) => file == InstantDeviceID.savePath && reads++ == 0;
        game.KillAndRestart();

        Assert.Equal((id, "test-device", 42, "Tester"),
            (Identity.GetDeviceID(), Identity.GetRealDeviceID(), Identity.GetUniqueID(), Identity.GetNickName()));
    }

    [Fact]
    public void A_read_that_fails_once_does_not_hide_the_account_for_the_rest_of_the_run()
    {
        using var game = InLobbyOn(disk);
        Identity.SetUniqueID(42);
        game.KillAndRestart();

        disk.FailAfter(0);
        // The failed read gives 0, which must not be remembered: once the fault is gone the same
        // run has to find 42.
        Assert.Equal(0, Identity.GetUniqueID());
        disk.FailsWhen = null;

        Assert.Equal(42, Identity.GetUniqueID());
        Assert.Single(game.SaveReports());
    }

    [Fact]
    public void An_account_that_could_not_be_written_is_written_at_the_next_pause()
    {
        using var game = InLobbyOn(disk);
        // Matches by prefix because new contents are created under the path with a suffix added.
        disk.FailsWhen = (operation, file) =>
            operation == nameof(IDisk.Create) && file.StartsWith(InstantDeviceID.savePath, StringComparison.Ordinal);
        Identity.SetUniqueID(42);
        Identity.SetNickName("Winner");
        // One report for each of the two setters that failed to write.
        Assert.Equal(2, game.SaveReports().Count);

        disk.FailsWhen = null;
        game.Pause();
        game.KillAndRestart();

        Assert.Equal((42, "Winner"), (Identity.GetUniqueID(), Identity.GetNickName()));
    }

    [Fact]
    public void An_identity_store_that_always_fails_does_not_make_reports_loop()
    {
        disk.FailsWhen = (_, file) => file.StartsWith(InstantDeviceID.savePath, StringComparison.Ordinal);
        using var game = InLobbyOn(disk);
        // Starting up may report a few failures, but the number has to stay bounded, and the two
        // seconds that follow must add none.
        Assert.InRange(game.SaveReports().Count, 1, 10);

        game.Log.Clear();
        game.Seconds(2);

        Assert.Empty(game.SaveReports());
        Assert.Equal("Tester", Identity.GetNickName());
    }

    [Fact]
    public void Wiping_the_local_data_spares_only_the_session()
    {
        using var game = InLobbyOn(disk, coins: 5);
        Core.Instance.sessionManager.SetSessionType("Google");
        game.Pause();

        Core.Instance.gameDataManager.ResetDatas();

        Assert.Equal(["VqQdAMziqy.es"], disk.Files.Keys);
    }
}
