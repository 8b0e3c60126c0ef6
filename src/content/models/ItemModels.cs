namespace Milvet.Content.Models;

/// <summary>The look of the field items.</summary>
public static class ItemModels
{
    // Brighter than the light allows, so that they seem to glow.
    static readonly Material Polish = new() { Shine = 0.8f, Tint = new(1.15f, 1.15f, 1.1f) };

    static readonly Dictionary<ItemType, Mesh> Meshes = new()
    {
        [ItemType.Heal] = ItemMeshes.Heart(),
        [ItemType.Gold] = ItemMeshes.Coin(),
        [ItemType.Star] = ItemMeshes.Star(),
        [ItemType.Exp] = ItemMeshes.Gem(),
    };

    public static SceneObject Build(ItemType type, int grade) => new("Model",
        new SceneObject("Shape", new MeshRenderer(Meshes[type], Polish), new Hover()) { LocalScale = new(Size(grade)) },
        new SceneObject("Spot", Effects.BlobShadow()) { LocalPosition = new(0, -0.385f, 0), LocalScale = new(1.7f * Size(grade)) });

    static float Size(int grade) => 0.29f + 0.055f * grade;
}
