/*
 * Plays one install, then starts a new game on a damaged copy of its disk for each case. A third
 * of the cases edit entries through `SaveStore`; the rest damage the bytes of whole files. A case
 * passes when the game reaches the lobby, tours it and gets through a battle without throwing.
 */
namespace Milvet.Bench.Faults;

/// <summary>Starts the game on the files of a played install, up to three of which are damaged.</summary>
static class DamagedFiles
{
    // These also get entries that are wrong under a checksum that is right, as a careful hand could leave them.
    static readonly string[] editable =
    [
        UserSecureDataManager.FileName, GameDataManager.FileName, InstantDeviceID.savePath, Preferences.FileName,
        "B2GVHaBkxC.es", "L2xXieoJDX.es",
    ];

    public static int Count(BenchRun run)
    {
        var played = PlayedInstall();
        // Every case gets its own copy, because cases may run at once and must not see each
        // other's damage.
        return run.Failures("file_cases", run.IsSmall ? 20 : 1000, number => Try(played.Copy(), new(number)));
    }

    static MemoryDisk PlayedInstall()
    {
        var disk = new MemoryDisk();
        using var game = TestGame.InLobby(setup: new() { Disk = disk });
        Core.Instance.userSecureDataManager.ReplaceAll(SampleSave.Entries);
        Core.Instance.sessionManager.SetGuestSession();
        Core.Instance.gameDataManager.SetIsMiniMap(false);
        game.StartBattle();
        game.Forfeit();
        game.Quit();
        return disk;
    }

    static void Try(MemoryDisk disk, Random random)
    {
        if (random.Next(3) == 0)
            Edit(disk, random, random.OneOf(editable));
        else
            DamageSome(disk, random);

        using var game = new TestGame(new() { Disk = disk, Seed = random.Next() });
        game.WaitForLobby();
        game.TourLobby();
        game.StartBattle();
        game.Forfeit();
    }

    static void DamageSome(MemoryDisk disk, Random random)
    {
        var files = disk.Files.Keys.Where(name => name.EndsWith(".es", StringComparison.Ordinal)).ToArray();
        random.Shuffle(files);
        // The upper bound is exclusive, so this takes one to three of the shuffled files, and
        // there must be at least that many.
        foreach (var file in files[..random.Next(1, 4)])
        {
            Damage(disk, random, file);
            if (random.Next(3) == 0)
                Damage(disk, random, file + SaveStore.PreviousSuffix);
        }
    }

    static void Damage(MemoryDisk disk, Random random, string file)
    {
        // A missing file is left alone, and one in eight stays deleted. Taking it out first also
        // means that the last choice below picks among the other files.
        if (!disk.Files.Remove(file, out var bytes) || random.Next(8) == 0)
            return;

        var at = random.Next(bytes.Length);
        // In order: emptied, cut short, zeroed, filled with noise, one bit flipped, its tail
        // repeated, or swapped for another file's content. For `abcd` with `at` 1, the cut leaves
        // `a` and the repeat gives `abcdbcd`.
        disk.Files[file] = random.Next(7) switch
        {
            0 => [],
            1 => bytes[..at],
            2 => new byte[bytes.Length],
            3 => [.. bytes.Select(_ => (byte)random.Next(256))],
            4 => [.. bytes[..at], (byte)(bytes[at] ^ 1 << random.Next(8)), .. bytes[(at + 1)..]],
            5 => [.. bytes, .. bytes[at..]],
            _ => random.OneOf(disk.Files.Values.ToList()),
        };
    }

    static void Edit(MemoryDisk disk, Random random, string name) => new SaveStore(disk, "").Edit(name, file =>
    {
        // About a third of the keys are changed, half of those to mangled text and half to a value
        // of an odd type. The list is made first because saving changes the file whose keys are
        // being read.
        foreach (var key in file.Keys.Where(_ => random.Next(3) == 0).ToList())
            file.Save(key, random.Next(2) == 0 ? random.Mangle($"{file.Load<object>(key)}") : random.OneOf<object?>(-1, 1.5, null));
    });
}
