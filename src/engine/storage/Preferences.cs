/*
 * Answers reads from one image in memory and writes that whole image on each set, so a value whose
 * write failed goes out with the next commit that succeeds.
 */
using System.Text.Json;

namespace Milvet.Engine.Storage;

/// <summary>Small numbers that reach the disk as soon as they are set. Failures go to <see cref="SaveStore.Failed"/>.</summary>
public sealed class Preferences(SaveStore saves)
{
    public const string FileName = "preferences.es";

    readonly SaveFile file = saves.Open(FileName);

    public int GetInt(string key, int whenMissing = 0)
    {
        try
        {
            return file.Load(key, whenMissing);
        }
        catch (JsonException failure)
        {
            // Dropped from memory only; the disk keeps the unreadable entry until the next commit.
            file.Delete(key);
            saves.Report(failure);
            return whenMissing;
        }
    }

    public void SetInt(string key, int value)
    {
        file.Save(key, value);
        Try(file.Commit);
    }

    public void DeleteAll()
    {
        // Cleared first, so memory is empty even when the deletion fails.
        file.Clear();
        Try(() => saves.DeleteFile(FileName));
    }

    void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (SaveStore.IsDiskFailure(failure))
        {
            saves.Report(failure);
        }
    }
}
