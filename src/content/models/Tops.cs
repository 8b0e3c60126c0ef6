/*
 * Registers a character template and an icon for each entry of Shapes, named by its position
 * there, so Classic is Top0. Both draw on one lazily built mesh and one shared material.
 */
namespace Milvet.Content.Models;

/// <summary>The characters: a template and a portrait for each top.</summary>
public static class Tops
{
    static readonly Material Lacquer = new() { Shine = 0.9f };
    /// <summary>
    /// The order decides the names: moving an entry changes the top behind a name, including the
    /// Top0 icon that LoadingScreens loads.
    /// </summary>
    static readonly Func<Mesh>[] Shapes = [TopMeshes.Classic, TopMeshes.Racer, TopMeshes.Berry, TopMeshes.Hammer, TopMeshes.Royal];
    static readonly Lazy<Mesh>[] Meshes = Array.ConvertAll(Shapes, shape => new Lazy<Mesh>(shape));

    public static void AddTo(ResourceLibrary library)
    {
        foreach (var (index, mesh) in Meshes.Index())
        {
            var name = $"Top{index}";
            library.AddTemplate($"Characters/{name}", () => Top(name, mesh.Value));
            library.Add<Sprite>($"Icons/Characters/{name}", () => new MeshSprite(mesh.Value, Lacquer, MathX.Euler(4, 0, -14)));
        }
    }

    static SceneObject Top(string name, Mesh mesh)
    {
        // Made first, so that Bind can write the three points into its fields.
        var model = new CharacterModel();
        return new(name, model, new MeshRenderer(mesh, Lacquer),
            new SceneObject("CenterPos").Placed(0, 0.45f, 0).Bind(out model.centerPos),
            new SceneObject("AttackPos").Placed(0, 0.45f, 0.5f).Bind(out model.attackPos),
            new SceneObject("DashPos").Placed(0, 0.45f, -0.5f).Bind(out model.dashPos));
    }
}
