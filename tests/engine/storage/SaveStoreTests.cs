/*
 * Checks that saved values survive damage, failed writes and names that are already taken. Tests
 * on MemoryDisk damage a file bit by bit or make a chosen operation fail; tests on the real Disk,
 * in a TestRuntime's data folder, cover links and folders. Values are often read back by a new
 * store, which proves that they came from the disk and not from memory. Stores made by Start put
 * their failures into one shared list, so its count covers all of them in a test.
 */
using CsCheck;
using Milvet.TestSupport;

namespace Milvet.Engine.Tests.Storage;

public sealed class SaveStoreTests
{
    /// <summary>
    /// Hides System.IO.File inside this class, hence the full name wherever the real one is used.
    /// </summary>
    const string File = "save.es";

    readonly MemoryDisk disk = new();
    readonly List<Exception> failures = [];

    [Fact]
    public void Any_key_and_text_come_back_from_the_real_disk()
    {
        using var app = new TestRuntime();
        var texts = Gen.Char["a \"\\\n\r\t:{}\0한\u2028"].Array[0, 12].Select(letters => new string(letters));

        // One thread, because the samples write to the same file.
        Gen.Select(texts, texts).Sample((key, text) =>
        {
            new SaveStore(new Disk(), app.Host.DataFolder).Save(File, key, text);
            Assert.Equal(text, new SaveStore(new Disk(), app.Host.DataFolder).Load<string>(File, key));
        }, iter: 40, threads: 1);
    }

    [Fact]
    public void Every_cut_and_every_flipped_bit_brings_back_the_previous_version()
    {
        SaveVersions(1, 2);
        var whole = disk.Files[File];
        // Lengths run from 0 to one short of the whole file, which is itself undamaged.
        var cut = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // For bit 10, byte 10 / 8 = 1 is changed by the mask 1 << 2 = 4.
        var flipped = Enumerable.Range(0, whole.Length * 8)
            .Select(bit => whole.Select((each, i) => (byte)(i == bit / 8 ? each ^ 1 << bit % 8 : each)).ToArray());

        foreach (var damaged in cut.Concat(flipped).Append(new byte[whole.Length]))
        {
            var copy = disk.Copy();
            copy.Files[File] = damaged;
            failures.Clear();

            Assert.Equal(1, Start(copy).Load<int>(File, "gold"));
            // The second store must find a repaired disk, as another report would break the Single
            // below.
            Assert.Equal(1, Start(copy).Load<int>(File, "gold"));
            Assert.Single(failures);
        }
    }

    [Fact]
    public void Damaged_files_are_all_kept_and_reported_once_the_store_is_initialised()
    {
        var saves = new SaveStore(disk, "data");
        saves.Failed += failures.Add;
        for (byte round = 1; round <= 2; round++)
        {
            saves.Save(File, "gold", 1);
            saves.Save(File, "gold", 2);
            // Both versions are ruined, so there is nothing to fall back on; the byte tells the
            // rounds apart later.
            disk.Files[File] = disk.Files[File + SaveStore.PreviousSuffix] = [round];
            Assert.False(saves.Open(File).Has("gold"));
        }

        Assert.Empty(failures);
        // Failures from before Init are held back until now and come as one report per opening,
        // though each opening set two files aside.
        saves.Init();

        Assert.Equal(2, failures.Count);
        Assert.Equal([1, 1, 2, 2], disk.Files.Values.Select(bytes => (int)bytes[0]).Order());
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("dangling link")]
    public void A_damaged_file_is_set_aside_past_whatever_has_the_first_name_and_the_previous_version_takes_over(string what)
    {
        using var app = new TestRuntime();
        var path = Path.Combine(app.Host.DataFolder, File);
        // With this name taken, the damaged file must go to the one ending in 2 and leave the
        // occupant as it was.
        var firstName = path + SaveStore.DamagedSuffix + "1";
        var saves = Start(new Disk(), app.Host.DataFolder);
        saves.Save(File, "gold", 1);
        saves.Save(File, "gold", 2);
        if (what == "folder")
            Directory.CreateDirectory(firstName);
        else
            System.IO.File.CreateSymbolicLink(firstName, path + "-gone");
        System.IO.File.WriteAllText(path, "damaged");

        Assert.Equal(1, saves.Load<int>(File, "gold"));
        Assert.Equal(1, new SaveStore(new Disk(), app.Host.DataFolder).Load<int>(File, "gold"));
        Assert.Contains(File + SaveStore.DamagedSuffix + "2", Assert.Single(failures).Message);
        Assert.Equal("damaged", System.IO.File.ReadAllText(path + SaveStore.DamagedSuffix + "2"));
        Assert.True(what == "folder" ? Directory.Exists(firstName) : new FileInfo(firstName).LinkTarget is not null);
    }

    // The folder comes between opening the file and committing it: at the save's own name, or at its previous version's.
    [Theory]
    [InlineData("")]
    [InlineData(SaveStore.PreviousSuffix)]
    public void A_folder_in_the_way_of_a_save_is_set_aside_as_it_is_and_the_save_goes_on_being_written(string suffix)
    {
        using var app = new TestRuntime();
        var folder = app.Host.DataFolder;
        var saves = Start(new Disk(), folder);
        saves.Save(File, "gold", 1);
        var image = saves.Open(File);
        var theirs = Path.Combine(folder, File + suffix);
        // Only one version was saved, so the previous one may not exist; Delete ignores a missing
        // file.
        System.IO.File.Delete(theirs);
        Directory.CreateDirectory(theirs);
        System.IO.File.WriteAllText(Path.Combine(theirs, "kept"), "theirs");

        image.Save("gold", 2);
        image.Commit();
        saves.Save(File, "gold", 3);
        var restarted = Start(new Disk(), folder);
        restarted.Save(File, "gold", 4);
        restarted.Save(File, "gold", 5);

        Assert.Equal(5, Start(new Disk(), folder).Load<int>(File, "gold"));
        Assert.False(saves.IsFailingToWrite || restarted.IsFailingToWrite);
        var setAside = Assert.Single(Directory.GetDirectories(folder, File + "*"));
        Assert.Equal("theirs", System.IO.File.ReadAllText(Path.Combine(setAside, "kept")));
        // The three stores share the list, so the folder is reported once in all.
        Assert.Contains(Path.GetFileName(setAside), Assert.Single(failures).Message);
    }

    [Fact]
    public void A_write_that_fails_at_any_step_leaves_the_old_content_and_can_be_tried_again()
    {
        SaveVersions(1, 2);
        // Lets the failure strike one disk operation later in each round, until a Commit gets
        // through without meeting it.
        for (var step = 0; ; step++)
        {
            var copy = disk.Copy();
            var image = Start(copy).Open(File);
            image.Save("gold", 3);
            copy.FailAfter(step, count: 1);
            if (Record.Exception(image.Commit) is null)
            {
                // Success in the first round would mean that no failing step was tested.
                Assert.NotEqual(0, step);
                break;
            }

            // Reads a copy of the disk, so that the check cannot change the state the retry starts
            // from.
            Assert.Equal(2, Start(copy.Copy()).Load<int>(File, "gold"));
            image.Commit();
            Assert.Equal(3, Start(copy).Load<int>(File, "gold"));
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_never_written_over()
    {
        SaveVersions(1);
        disk.FailAfter(0, count: 1);

        // The read fails, so the image lacks the real content; Commit refuses, as writing it would
        // lose the saved gold.
        var image = Start(disk).Open(File);

        Assert.Single(failures);
        Assert.Throws<IOException>(image.Commit);
        Assert.Equal(1, Start(disk).Load<int>(File, "gold"));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("dangling link")]
    [InlineData("folder")]
    public void Nothing_is_written_through_whatever_already_has_the_temporary_name(string what)
    {
        using var app = new TestRuntime();
        var folder = app.Host.DataFolder;
        var (theirs, temporary) = (Path.Combine(folder, "theirs"), Path.Combine(folder, File + TemporaryFile.Suffix));
        System.IO.File.WriteAllText(theirs, "theirs");
        if (what == "folder")
            Directory.CreateDirectory(temporary);
        else
            System.IO.File.CreateSymbolicLink(temporary, what == "link" ? theirs : theirs + "-gone");

        var saves = new SaveStore(new Disk(), folder);
        saves.Save(File, "gold", 1);
        saves.Save(File, "gold", 2);

        Assert.Equal(2, new SaveStore(new Disk(), folder).Load<int>(File, "gold"));
        // Writing through the link would have changed this file, and through the dangling one
        // would have created the missing target.
        Assert.Equal("theirs", System.IO.File.ReadAllText(theirs));
        Assert.False(Path.Exists(theirs + "-gone"));
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_previous_version()
    {
        SaveVersions(1, 2);

        Start(disk).DeleteFile(File);

        // The previous version must go too, or the next opening would recover from it.
        Assert.Empty(disk.Files);
    }

    [Fact]
    public void Preferences_reach_the_disk_when_set_and_report_when_they_cannot()
    {
        var preferences = new Preferences(Start(disk));
        preferences.SetInt("music", 2);
        disk.FailAfter(0, count: 1);
        preferences.SetInt("music", 3);

        // A failed write is reported, not thrown; the new value stays in memory while the disk
        // keeps 2.
        Assert.Single(failures);
        Assert.Equal(3, preferences.GetInt("music"));
        Assert.Equal(2, new Preferences(Start(disk)).GetInt("music"));

        preferences.DeleteAll();
        Assert.Equal(7, new Preferences(Start(disk)).GetInt("music", 7));
    }

    /// <summary>
    /// Uses a new store per amount; the last amount ends up as the current version and the one
    /// before it as the previous.
    /// </summary>
    void SaveVersions(params int[] gold) => Array.ForEach(gold, amount => Start(disk).Save(File, "gold", amount));

    SaveStore Start(IDisk on, string folder = "data")
    {
        var saves = new SaveStore(on, folder);
        // Subscribed before Init, which delivers the failures held until then.
        saves.Failed += failures.Add;
        saves.Init();
        return saves;
    }
}
