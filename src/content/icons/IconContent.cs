namespace Milvet.Content.Icons;

/// <summary>Puts every vector icon in the library as "Icons/Name".</summary>
public static class IconContent
{
    public static void AddTo(ResourceLibrary library)
    {
        foreach (var (name, paths) in Glyphs.All().Concat(Emblems.All()))
            library.Add<Sprite>($"Icons/{name}", () => new VectorSprite(paths));
    }
}
