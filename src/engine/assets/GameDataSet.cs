using System.Text.Json;

namespace Milvet.Engine.Assets;

/// <summary>A read-only set of balance values: items by key, each a few named fields that hold a <c>double</c> or a text.</summary>
public sealed class GameDataSet(ResourceLibrary resources)
{
    const string SchemaField = "schema";

    readonly Dictionary<string, Dictionary<string, object>> overrides = [];
    readonly Dictionary<string, HashSet<string>> keysBySchema = [];
    Dictionary<string, Dictionary<string, object>> items = [];

    /// <summary>Loads the JSON text resource of that name. Encrypted sets are not supported; a failure is logged and leaves no items.</summary>
    public bool Load(string name, bool encrypted)
    {
        items = [];
        try
        {
            var text = encrypted ? null : resources.Load<string>(name);
            using var document = JsonDocument.Parse(text ?? throw new InvalidOperationException("There is no such plain data set."));
            items = document.RootElement.EnumerateObject().ToDictionary(item => item.Name, ReadItem);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            App.Log.Warning($"The data set '{name}' cannot be loaded: {failure.Message}");
            return false;
        }
    }

    public IReadOnlyDictionary<string, object>? Find(string key) => items.GetValueOrDefault(key);

    /// <summary>The values that stand in for an item's own for the rest of this run.</summary>
    public Dictionary<string, object> Overrides(string key) => Entry(overrides, key);

    public void Register(string schema, string key) => Entry(keysBySchema, schema).Add(key);

    public IReadOnlySet<string> KeysOf(string schema) => Entry(keysBySchema, schema);

    Dictionary<string, object> ReadItem(JsonProperty item)
    {
        var fields = item.Value.EnumerateObject().ToDictionary(field => field.Name, field => ReadValue(field.Value));
        if (fields.Remove(SchemaField, out var schema))
            Register($"{schema}", item.Name);
        return fields;
    }

    static object ReadValue(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetDouble();

    static T Entry<T>(Dictionary<string, T> table, string key) where T : new() =>
        table.TryGetValue(key, out var entry) ? entry : table[key] = new();
}
