using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Milvet.Engine.Serialization;

/// <summary>The general serializer: compact, members in declared order, enumerations as numbers, anything unset as null.</summary>
public static class Json
{
    internal static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        // The default encoder escapes quotes and Hangul for the sake of web pages, which peers do not expect.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InheritedMembersFirst } },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => Read<T>(text, Options);

    internal static T? Read<T>(string text, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (ArgumentException notUnicode)
        {
            throw new JsonException(notUnicode.Message, notUnicode);
        }
    }

    static void InheritedMembersFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.Order = Depth((member.AttributeProvider as MemberInfo)?.DeclaringType);
    }

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
