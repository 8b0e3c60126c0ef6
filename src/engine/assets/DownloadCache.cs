namespace Milvet.Engine.Assets;

/// <summary>The folder that downloaded content packages are kept in.</summary>
public static class DownloadCache
{
    public static void Clear()
    {
        var folder = Path.Combine(App.Host.DataFolder, "downloads");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
