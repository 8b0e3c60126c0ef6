using System.Text.Json;

namespace Milvet.Content;

/// <summary>Every text of the game in English and Korean, gathered from the files in data/texts.</summary>
public static class Texts
{
    public static void AddTo(ResourceLibrary library) => library.Add(Terms.ResourceName, Read);

    public static Dictionary<string, Translation> Read()
    {
        Dictionary<string, Translation> terms = [];
        foreach (var path in DataFiles.Under("data/texts"))
        {
            using var file = JsonDocument.Parse(DataFiles.Bytes(path));
            foreach (var term in file.RootElement.EnumerateObject())
                terms.Add(term.Name, new(term.Value.GetProperty("en").GetString()!, term.Value.GetProperty("ko").GetString()!));
        }
        return terms;
    }
}
