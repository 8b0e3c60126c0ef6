/*
 * Checks how the save comes through quits, kills, damaged files and failing disks, and what is
 * queued for upload or taken from a download. Most tests start a game on a MemoryDisk, change
 * values through Save, set faults with FailsWhen or FailAfter, restart and read back. The disk
 * outlives the restart, so what is read then is what had reached it. LeavingPrompt serves the
 * tests of what the player is told about unsaved changes.
 */
using System.Diagnostics;
using System.Globalization;
using static Milvet.Game.Tests.SaveTesting;

namespace Milvet.Game.Tests.SaveData;

public sealed class SavedDataTests
{
    const string SaveFile = UserSecureDataManager.FileName;

    readonly MemoryDisk disk = new();

    [Fact]
    public void A_fresh_install_reads_the_defaults_and_stores_nothing_but_the_first_numbers_bought()
    {
        using var game = new TestGame(new() { Disk = disk });
        // Core comes into being while frames run, so it has to be waited for before anything is
        // read from it.
        game.RunUntil(() => Core.Instance is not null);
        game.Frames(2);
        var (settings, identity) = (Core.Instance.gameDataManager, Core.Instance.instantDeviceID);

        Assert.Equal((0, 0, "character0", 0, "photon_kr", true, true),
            (Save.GetCoin(), Save.GetStarCount(), Save.GetSelectedCharacter(), Save.GetSelectChatacterIndex(),
                Save.GetSelectedCountry(), Save.GetBackgroundSoundOnOff(), Save.GetEffectSoundOnOff()));
        Assert.Equal([1, 1, 1, 1, 1], Enumerable.Range(0, Core.StatusCount).Select(Save.GetStatusLevel));
        Assert.Equal(["character0"], Save.GetPurchasedCharacterList());
        Assert.Equal((0, 0, 0, true, true, true, false),
            (settings.GetGraphicLevel(), settings.GetGameControlType(), settings.GetAimMoveType(), settings.GetIsMusic(),
                settings.GetIsSoundEffect(), settings.GetIsMiniMap(), settings.GetIsYAxisInvert()));
        Assert.Equal((0, ""), (identity.GetUniqueID(), identity.GetNickName()));
        Assert.Empty(Save.PendingKeys);
        Assert.Empty(App.Saves.Read(SaveFile).Keys);

        // Unlike the getters above, this one stores what it returns: its first call makes the list
        // and marks the key as pending.
        Assert.Equal([0, 1], Save.GetBuyCharacterList());
        Assert.Equal(["BuyCharacterList"], Save.PendingKeys);
    }

    [Fact]
    public void A_quit_keeps_everything_and_a_kill_keeps_what_was_stored_up_to_the_last_coins()
    {
        using var game = TestGame.InLobby();
        Save.SetStarCount(40);
        // Setting the coins writes the save, and the star count set before goes with it. The
        // status level set afterwards stays in memory, so the kill loses it and it reads as 1
        // again.
        Save.SetCoin(1234.5f);
        Save.SetStatusLevel(2, 9);

        game.KillAndRestart();
        Assert.Equal((1235, 40, 1), (Save.GetCoin(), Save.GetStarCount(), Save.GetStatusLevel(2)));
        // Intersect keeps the order of PendingKeys, so this checks the order of the two keys while
        // leaving out others that the start may have added.
        Assert.Equal(["StarCount", "UserCoin"], Save.PendingKeys.Intersect(["UserCoin", "StarCount"]));

        // The same unsaved change again, this time followed by a quit, which does write it.
        Save.SetStatusLevel(2, 9);
        Core.Instance.gameDataManager.SetGraphicLevel(2);
        game.QuitAndRestart();
        Assert.Equal((9, 2), (Save.GetStatusLevel(2), Core.Instance.gameDataManager.GetGraphicLevel()));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("garbage")]
    public void A_damaged_save_gives_the_previous_version_and_one_report(string damage)
    {
        using var game = InLobbyOn(disk, coins: 100);
        // This second write leaves the version with 100 coins as the previous one, which the game
        // has to fall back on.
        Save.SetCoin(200);
        var whole = disk.Files[SaveFile];
        // Three kinds of damage: the end cut off, the right length with nothing in it, and each
        // byte changed by its value and place.
        disk.Files[SaveFile] = damage switch
        {
            "truncated" => whole[..^20],
            "zero-filled" => new byte[whole.Length],
            _ => [.. whole.Select((each, i) => (byte)(each * 31 + i))],
        };

        game.KillAndRestart();

        Assert.Equal(100, Save.GetCoin());
        Assert.Contains(SaveFile, Assert.Single(game.SaveReports()));
    }

    [Fact]
    public void A_commit_that_fails_is_reported_and_the_next_one_makes_up_for_it()
    {
        using var game = InLobbyOn(disk, coins: 100);
        // Only the creation of files fails, so the old save stays readable and can be checked
        // below.
        disk.FailsWhen = (operation, _) => operation == nameof(IDisk.Create);

        Save.SetCoin(200);

        Assert.Single(game.SaveReports());
        // The store still holds the last commit, while the running game goes on with 200 and
        // writes that when it quits.
        Assert.Equal("100", App.Saves.Load<string>(SaveFile, "USD_UserCoin"));
        disk.FailsWhen = null;
        game.QuitAndRestart();
        Assert.Equal(200, Save.GetCoin());
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_set_aside_and_its_previous_version_takes_its_place()
    {
        // Runs on a real folder, because the fault below needs a true file system.
        using var game = TestGame.InLobby(coins: 100, new() { Logs = true });
        Save.SetCoin(200);
        game.Kill();
        var path = Path.Combine(game.DataFolder, SaveFile);
        File.Delete(path);
        // A directory under the file's name cannot be opened as a file, so the read fails although
        // something is there.
        Directory.CreateDirectory(path);

        game.Restart();

        Assert.Equal(100, Save.GetCoin());
        Assert.Contains(SaveFile, Assert.Single(game.SaveReports()));
        // The obstacle is moved aside rather than deleted, which frees the name for the save.
        Assert.True(Directory.Exists(path + SaveStore.DamagedSuffix + "1"));
    }

    [Fact]
    public void A_write_that_fails_is_told_once_and_the_next_one_saves_all()
    {
        using var game = InLobbyOn(disk, coins: 100_000);
        var notice = App.Terms[SaveFailureNotice.Message];
        disk.FailsWhen = (operation, _) => operation == nameof(IDisk.Create);

        // The purchase works in memory but cannot be written, which brings up the notice.
        game.Click("Shop", "Slot1", "Buy");
        Assert.Contains(notice, game.Texts);
        // A second failure follows in the same run. The notice must not return, though the prompt
        // to leave still warns.
        game.Click("UI_Popup_Notice/OK", "Back", "Ability", "Status0/LevelUp");
        Assert.DoesNotContain(notice, game.Texts);
        Assert.Equal(App.Terms["GameEnd_NotSaving"], LeavingPrompt(game));

        disk.FailsWhen = null;
        // The first write that succeeds has to carry the earlier purchase and level along, not
        // only its own change.
        game.Click("Status0/LevelUp");
        Assert.Equal(App.Terms["GameEnd_Message"], LeavingPrompt(game));
        game.CrashAndRestart(disk);
        Assert.Equal(["character0", "character1"], Save.GetPurchasedCharacterList());
        // Level 1 at the start, plus the level bought while the disk failed and the one bought
        // after.
        Assert.Equal(3, Save.GetStatusLevel(0));
    }

    [Fact]
    public void A_change_whose_file_cannot_be_read_is_told_as_not_saved_until_that_file_is_written()
    {
        using var game = InLobbyOn(disk);
        var device = Core.Instance.instantDeviceID;
        // Only reads of the identity file fail. The name must still count as unsaved, since it
        // cannot be put into a file whose contents are unknown.
        disk.FailsWhen = (operation, file) => operation == nameof(IDisk.Read) && file == InstantDeviceID.savePath;

        device.SetNickName("Ann");
        game.Frames(2);
        Assert.Contains(App.Terms[SaveFailureNotice.Message], game.Texts);
        game.Click("UI_Popup_Notice/OK");
        Assert.Equal(App.Terms["GameEnd_NotSaving"], LeavingPrompt(game));

        disk.FailsWhen = null;
        // A further change writes the file, and that alone takes the warning away, without a
        // restart.
        device.SetNickName("Bo");
        Assert.Equal(App.Terms["GameEnd_Message"], LeavingPrompt(game));
        game.CrashAndRestart(disk);
        Assert.Equal("Bo", Core.Instance.instantDeviceID.GetNickName());
    }

    [Fact]
    public void Stored_texts_do_not_depend_on_the_locale()
    {
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With these separators, text made in the current culture would come out as 1,5 and
        // 03.04.2024, so a store that forgot to name the invariant culture shows up below.
        german.NumberFormat.NumberDecimalSeparator = ",";
        german.NumberFormat.NumberGroupSeparator = german.DateTimeFormat.DateSeparator = ".";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = german;
        try
        {
            using var game = InLobbyOn(disk);
            Save.SetCoin(123456789);
            Save.SetPlayMapSpawnPosition(1.5f, -2.25f);
            Save.SetDailyAdsInfo(new(2024, 3, 4, 5, 6, 7, DateTimeKind.Utc), 2);
            Save.PlusDailyBuyItem("gem", new(2024, 3, 4));
            Save.SetEffectSoundOnOff(false);

            // The coins read 123456800 because a float keeps about seven digits of 123456789.
            Assert.Equal(
                ["123456800", "[1.5,-2.25]", """{"showedTime":"2024-03-04T05:06:07Z","showedCount":2}""", "1", "False"],
                new[] { "UserCoin", "PlayMap_SpawnPosition", "DailyAdsInfo", "DailyBuyItem_gem_03/04/2024", "EffectSoundOnOff" }
                    .Select(key => Save.GetData(key)));
            // Reading is checked too: parsed in the current culture, the point would be a group
            // separator and 12.5 would become 125.
            Save.SetData("UserCoin", "12.5");
            Assert.Equal(12.5f, Save.GetCoin());
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Text_that_is_not_valid_for_its_key_reads_as_the_default_and_is_reported_once()
    {
        // Each case has texts that are malformed, of the wrong type or out of range. 1e39 is
        // beyond a float, 99999999999 is beyond an int, and CharacterCount is the first index past
        // the last character.
        using var game = InLobbyOn(disk);
        (string Key, Func<object> Read, string[] Texts)[] cases =
        [
            ("UserCoin", () => Save.GetCoin(), ["", "lots", "NaN", "Infinity", "1e39"]),
            ("StarCount", () => Save.GetStarCount(), ["-1", "1.5", "2000000", "99999999999"]),
            ("StatusLevel_3", () => Save.GetStatusLevel(3), ["0", "2147483647"]),
            ("SelectedCharacter", Save.GetSelectedCharacter, [$"character{Core.CharacterCount}", "sub0", ""]),
            ("SelectChatacterIndex", () => Save.GetSelectChatacterIndex(), [$"{Core.CharacterCount}", "-1"]),
            ("PurchasedCharacterList", Save.GetPurchasedCharacterList, ["null", "[null]", $"""["character{Core.CharacterCount}"]""", "{}"]),
            ("TutorialPopUp", Save.GetTutorialPopUp, ["null", "[1]"]),
            ("DailyAdsInfo", Save.GetDailyAdsInfo, ["""{"showedTime":"soon"}""", """{"showedCount":-9}"""]),
            ("BackgroundSoundOnOff", () => Save.GetBackgroundSoundOnOff(), ["0"]),
            ("LocalNotificationList", Save.GetLocalNotificationList, ["[null]"]),
            ("UserBattlePattern", Save.LoadUserBattlePattern, ["""{"st":null}""", """{"st":["x"]}"""]),
        ];

        foreach (var (key, read, texts) in cases)
        {
            // With no text stored the getter gives its default. Both sides are compared as JSON,
            // so that lists are compared by content.
            Save.SetData(key, null);
            var byDefault = Json.Write(read());
            Assert.All(texts, text =>
            {
                game.Log.Clear();
                Save.SetData(key, text);
                // Read twice on purpose: both reads give the default, yet the log may hold just
                // one report.
                Assert.Equal([byDefault, byDefault], [Json.Write(read()), Json.Write(read())]);
                Assert.Contains(key, Assert.Single(game.SaveReports()));
            });
        }

        // The last bad text of each case is still in the save, and pausing, restarting and
        // fighting have to cope with all of them together.
        game.Pause();
        game.Focus();
        game.QuitAndRestart();
        game.StartBattle();
    }

    [Fact]
    public void The_upload_lists_each_changed_key_once_and_keeps_them_until_it_is_queued()
    {
        using var game = InLobbyOn(disk);
        Save.ClearUpdateKeyList();
        Save.SetStarCount(1);
        Save.SetSelectedCountry("photon_eu");
        // The reset takes the country away but leaves its key pending. StarCount then gets a value
        // again, without a second entry.
        Save.ResetAllData();
        Save.SetStarCount(2);

        // This fault keeps the upload from being queued, so the keys must stay for the next
        // attempt.
        disk.FailsWhen = (_, file) => file.StartsWith("x12iG", StringComparison.Ordinal);
        Save.CommitToServer();
        Assert.Equal(["StarCount", "SelectedCountry"], Save.PendingKeys);

        disk.FailsWhen = null;
        Save.CommitToServer();
        Assert.Empty(Save.PendingKeys);
        var root = Json.Read<Protocol_Request_Root>(Core.Instance.networkDataQueue.Get()!.JSONString)!;
        // The action follows from the value at the time of the commit: StarCount has one and is
        // updated, while SelectedCountry has none and is deleted.
        Assert.Equal(
            [(DefineType.UserDataControlType.Update, "StarCount", "2"), (DefineType.UserDataControlType.Delete, "SelectedCountry", null)],
            Json.Read<REQ_UserData>(root.JSONProtocol!)!.controlDataList!
                .Select(each => (each.userDataControlType, each.userDataCategory, each.userData)));

        // Once the upload has gone through, the save is written as well, some frames later.
        game.RunUntil(() => App.Saves.Read(SaveFile).Has("USD_StarCount"));
    }

    [Fact]
    public void A_success_whose_reply_cannot_be_read_still_writes_what_went_up()
    {
        var server = new ScriptedServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        // The response code says success, but its body does not parse.
        server.Answer(DefineType.Protocol.UserData_v5, DefineType.ResponseCode.Success, "{not json");
        Save.SetStatusLevel(2, 9);

        Save.CommitToServer();
        game.RunUntil(() => Core.Instance.networkDataQueue.Get() is null);
        // SetStatusLevel does not write by itself, and a kill saves nothing, so level 9 can only
        // come from the write that follows the reply.
        game.KillAndRestart();

        Assert.Equal(9, Save.GetStatusLevel(2));
        Assert.DoesNotContain("StatusLevel_2", Save.PendingKeys);
    }

    [Fact]
    public void A_run_that_could_not_read_the_save_uploads_nothing_over_the_servers_copy()
    {
        using var game = InLobbyOn(disk, coins: 900);
        game.Kill();
        // The save exists but cannot be opened, so this run does not know the 900 coins.
        disk.FailsWhen = (_, file) => file == SaveFile;
        game.Restart();

        Save.SetCoin(Save.GetCoin() + 5);
        Save.CommitToServer();
        // Uploading now would put a sum built on unread data over the server's copy, so nothing
        // may be queued.
        Assert.Null(Core.Instance.networkDataQueue.Get());

        game.CrashAndRestart(disk);
        Assert.Equal(900, Save.GetCoin());
        // The key is still pending, so a later run that can read the save is able to upload it.
        Assert.Contains("UserCoin", Save.PendingKeys);
    }

    [Fact]
    public void A_download_replaces_the_save_whole_or_not_at_all()
    {
        using var game = InLobbyOn(disk, coins: 100);
        Save.SetStarCount(5);
        (string, string)[] download = [("UserCoin", "900"), ("", "keyless"), ("StatusLevel_0", "7")];
        string[] pending = [.. Save.PendingKeys];

        // A failed replacement leaves memory and the pending keys as they were, not just the file.
        disk.FailAfter(0);
        Assert.False(Save.ReplaceAll(download));
        Assert.Equal(pending, Save.PendingKeys);
        Assert.Equal((100, 5, 1), (Save.GetCoin(), Save.GetStarCount(), Save.GetStatusLevel(0)));

        disk.FailsWhen = null;
        Assert.True(Save.ReplaceAll(download));
        // The entry without a key is skipped, and StarCount is gone because the download does not
        // hold it.
        Assert.Equal(["USD_UserCoin", "USD_StatusLevel_0"], App.Saves.Read(SaveFile).Keys);
    }

    [Fact]
    public void A_download_of_many_entries_is_taken_at_once_in_one_write_of_each_store()
    {
        using var game = InLobbyOn(disk);
        Save.SetStarCount(5);
        string[] pending = [.. Save.PendingKeys];
        var download = Enumerable.Range(0, 40_000).Select(i => ($"Entry_{i}", $"{i}")).Append(("StarCount", "7")).ToList();
        List<string> written = [];
        // Used here to listen, not to fail: it returns false each time and notes the files
        // created.
        disk.FailsWhen = (operation, file) =>
        {
            if (operation == nameof(IDisk.Create))
                written.Add(file);
            return false;
        };

        var took = Stopwatch.StartNew();
        Assert.True(Save.ReplaceAll(download));

        // It took a minute when each key was looked for in the pending list, and the list stored again.
        Assert.InRange(took.Elapsed.TotalSeconds, 0, 10);
        // One write for each store, with the settings file ahead of the save.
        Assert.Equal([GameDataManager.FileName + TemporaryFile.Suffix, SaveFile + TemporaryFile.Suffix], written);
        // Earlier pending keys keep their places and new ones follow in download order. The last
        // entry, StarCount, is left out because it was pending already and must not appear twice.
        Assert.Equal([.. pending, .. download.SkipLast(1).Select(entry => entry.Item1)], Save.PendingKeys);
        Assert.Equal(7, Save.GetStarCount());
    }

    /// <summary>What the prompt to leave says when the back key brings it up.</summary>
    static string LeavingPrompt(TestGame game)
    {
        Core.Instance.uiPopUpManager.Show("UI_PopUp_GameEnd");
        game.Frames();
        var text = game.Shown("UI_PopUp_GameEnd/Paragraph").Single().Get<Label>().Text;
        // Closes the prompt again, so that the test can go on clicking and ask a second time.
        game.Click("UI_PopUp_GameEnd/Stay");
        return text;
    }
}
