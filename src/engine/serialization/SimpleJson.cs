using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Milvet.Engine.Serialization;

/// <summary>The serializer for flat records. It differs from <see cref="Json"/> in that an unset text or list is an empty one.</summary>
public static class SimpleJson
{
    static readonly JsonSerializerOptions options = new(Json.Options)
    {
        PropertyNameCaseInsensitive = false,
        TypeInfoResolver = Json.Options.TypeInfoResolver!.WithAddedModifier(EmptyForUnset),
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => Json.Read<T>(text, options) ?? throw new JsonException($"null is no {typeof(T).Name}.");

    static void EmptyForUnset(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { Get: { } get, Set: { } set } || Empty(member.PropertyType) is null)
                continue;

            object? GetOrEmpty(object record) => get(record) ?? Empty(member.PropertyType);
            member.Get = GetOrEmpty;
            type.OnDeserialized += record => set(record, GetOrEmpty(record));
        }
    }

    static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? Activator.CreateInstance(type)
        : null;
}
