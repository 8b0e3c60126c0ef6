using System.Globalization;
using System.Text.Json;

namespace Milvet.Data;

/// <summary>Texts by key in a save file that is held in memory and written on <see cref="Commit"/>, on pause and on quit.</summary>
public abstract class CachedStore(string savePath, string entryPrefix) : Component
{
    public readonly string savePath = savePath;

    readonly Dictionary<string, string?> bufferData = [];
    readonly HashSet<string> reportedInvalid = [];
    SaveFile? file;

    protected SaveFile Image => file ??= App.Saves.Open(savePath);

    public string? GetData(string key) => bufferData.TryGetValue(key, out var text) ? text : bufferData[key] = LoadEntry(key);

    public string GetData(string key, string whenAbsent) => GetData(key) ?? whenAbsent;

    public int GetData(string key, int whenAbsent) => GetNumber(key, whenAbsent);

    /// <summary>No text at all removes the key.</summary>
    public virtual void SetData(string key, string? text)
    {
        bufferData[key] = text;
        reportedInvalid.Remove(key);
        if (text is null)
            Image.Delete(entryPrefix + key);
        else
            SaveAttempt.Do(() => Image.Save(entryPrefix + key, text));
    }

    public void SetData(string key, long number) => SetData(key, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>False when the write failed. That is reported, the old file stays whole, and the next commit tries again.</summary>
    public virtual bool Commit()
    {
        GameUtils.Log($"{GetType().Name} / Commit ()");
        return SaveAttempt.Do(Image.Commit);
    }

    /// <summary>Empties the cache.</summary>
    public void Reset()
    {
        bufferData.Clear();
        reportedInvalid.Clear();
    }

    protected override void OnWake() => Reopen();

    protected override void OnAppSave() => Commit();

    protected void Reopen()
    {
        Reset();
        file = App.Saves.Open(savePath);
    }

    /// <summary>Empties the store; the file follows with the next commit.</summary>
    protected void Clear()
    {
        Reset();
        Image.Clear();
    }

    /// <summary>Null when the key is absent or its text parses to null, which is reported: once, as some keys are read all the time.</summary>
    protected T? GetParsed<T>(string key, Func<string, T?> parse)
    {
        if (GetData(key) is not { } text)
            return default;

        var value = parse(text);
        if (value is null && reportedInvalid.Add(key))
            QorvathErrorManager.ReportSaveFailure(new InvalidDataException($"The text of {key} in {savePath} is not valid."));
        return value;
    }

    protected T GetNumber<T>(string key, T whenAbsent, Func<T, bool>? isValid = null) where T : struct, INumber<T> =>
        GetParsed(key, text => ParseNumber<T>(text) is { } number && isValid?.Invoke(number) != false ? number : (T?)null) ?? whenAbsent;

    protected T? GetRecord<T>(string key, Func<T, bool>? isValid = null) where T : class =>
        GetParsed(key, text => ParseRecord<T>(text) is { } record && isValid?.Invoke(record) != false ? record : null);

    protected List<T>? GetList<T>(string key, Func<T, bool>? isValid = null) =>
        GetRecord<List<T>>(key, list => list.TrueForAll(each => each is not null && isValid?.Invoke(each) != false));

    protected void SetRecord(string key, object record) => SetData(key, Json.Write(record));

    string? LoadEntry(string key) => SaveAttempt.Get(() => Image.Load<string?>(entryPrefix + key, whenMissing: null));

    static T? ParseNumber<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;

    static T? ParseRecord<T>(string text) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
