using Milvet.Battle;

namespace Milvet.Content.Models;

/// <summary>The look of the field items.</summary>
public static class ItemModels
{
    static readonly Material Polish = new() { Shine = 0.8f };

    static readonly Dictionary<ItemType, Mesh> Meshes = new()
    {
        [ItemType.Heal] = ItemMeshes.Heart(),
        [ItemType.Gold] = ItemMeshes.Coin(),
        [ItemType.Star] = ItemMeshes.Star(),
        [ItemType.Exp] = ItemMeshes.Gem(),
    };

    public static SceneObject Build(ItemType type, int grade) => new("Model",
        new SceneObject("Shape", new MeshRenderer(Meshes[type], Polish), new Hover()) { LocalScale = new(0.22f + 0.05f * grade) });
}
