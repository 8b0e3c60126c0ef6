namespace Milvet.Data;

/// <summary>One item of the game data, as it stood when the record was built. What the set lacks reads as zero or null.</summary>
public abstract class GDERecord
{
    Dictionary<string, object> values;

    protected GDERecord(string key)
    {
        Key = key;
        values = Read();
        App.GameData.Register(GetType().Name["GDE".Length..^"Data".Length], key);
    }

    public string Key { get; }

    /// <summary>Overrides a field with a number or a text, in this record and in every one built for its item from now on.</summary>
    public void Set(string field, IConvertible value) =>
        values[field] = App.GameData.Overrides(Key)[field] = value is string ? value : value.ToDouble(null);

    public void Reset(string field)
    {
        App.GameData.Overrides(Key).Remove(field);
        values = Read();
    }

    public void ResetAll()
    {
        App.GameData.Overrides(Key).Clear();
        values = Read();
    }

    public Dictionary<string, object> ToDictionary() => new(values);

    /// <summary>A copy that shares this record's values.</summary>
    public GDERecord ShallowClone() => (GDERecord)MemberwiseClone();

    public GDERecord DeepClone()
    {
        var clone = ShallowClone();
        clone.values = ToDictionary();
        return clone;
    }

    protected int Int(string field) => (int)Value<double>(field);

    protected float Float(string field) => (float)Value<double>(field);

    protected string? Text(string field) => Value<string>(field);

    T? Value<T>(string field)
    {
        if (!values.TryGetValue(field, out var value))
            return default;
        if (value is T typed)
            return typed;

        values.Remove(field);
        App.Log.Warning($"The game data's {Key}.{field} is no {typeof(T).Name}.");
        return default;
    }

    Dictionary<string, object> Read()
    {
        Dictionary<string, object> fields = App.GameData.Find(Key) is { } item ? new(item) : [];
        foreach (var (field, value) in App.GameData.Overrides(Key))
            fields[field] = value;
        return fields;
    }
}
