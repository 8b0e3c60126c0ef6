namespace Milvet.Content;

/// <summary>The files of the data folder, which are embedded in this assembly under paths such as "data/gde_data.json".</summary>
public static class DataFiles
{
    public static IEnumerable<string> Under(string folder) => typeof(DataFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static byte[] Bytes(string path)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string path) => System.Text.Encoding.UTF8.GetString(Bytes(path));
}
