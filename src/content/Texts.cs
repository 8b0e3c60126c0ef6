using System.Text.Json;

namespace Milvet.Content;

/// <summary>One text as its file gives it, with null for a language that the file lacks.</summary>
public sealed record TextEntry(string File, string Key, string? English, string? Korean);

/// <summary>Every text of the game in English and Korean, gathered from the files in data/texts.</summary>
public static class Texts
{
    public static void AddTo(ResourceLibrary library) => library.Add(Terms.ResourceName, Read);

    /// <summary>The texts by key. One that lacks a language shows the other, and the content tests name it.</summary>
    public static Dictionary<string, Translation> Read()
    {
        Dictionary<string, Translation> terms = [];
        foreach (var (_, key, english, korean) in Entries())
            terms.Add(key, new(english ?? korean ?? key, korean ?? english ?? key));
        return terms;
    }

    /// <summary>The texts in file order, each with the path of its file under the content folder.</summary>
    public static IEnumerable<TextEntry> Entries()
    {
        foreach (var path in DataFiles.Under("data/texts"))
        {
            using var file = JsonDocument.Parse(DataFiles.Bytes(path));
            foreach (var term in file.RootElement.EnumerateObject())
                yield return new(path, term.Name, Language(term.Value, "en"), Language(term.Value, "ko"));
        }
    }

    static string? Language(JsonElement term, string code) =>
        term.ValueKind == JsonValueKind.Object && term.TryGetProperty(code, out var text) && text.ValueKind == JsonValueKind.String
            ? text.GetString()
            : null;
}
