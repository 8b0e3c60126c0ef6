/*
 * Registers a pool template for each kind and grade in the table. Grades count from 0, so (Gold,
 * 3) gives the grades 0, 1 and 2, and ItemManager.TemplateName supplies the names.
 */
using Milvet.Content.Models;

namespace Milvet.Content.Battle;

/// <summary>The templates of the pick-ups, one for each kind and grade.</summary>
public static class FieldItems
{
    static readonly (ItemType Type, int Grades)[] kinds = [(ItemType.Heal, 1), (ItemType.Gold, 3), (ItemType.Star, 2), (ItemType.Exp, 3)];

    public static void AddTo(ObjectPool pool)
    {
        foreach (var (type, grades) in kinds)
        {
            foreach (var grade in Enumerable.Range(0, grades))
                pool.Add(ItemManager.TemplateName(type, grade), () => Build(type, grade));
        }
    }

    /// <summary>
    /// The trigger grows with the grade: radius 0.3 at grade 0, 0.4 at grade 2.
    /// </summary>
    static SceneObject Build(ItemType type, int grade) => new(ItemManager.TemplateName(type, grade),
        new RoomView(),
        new Item { type = type, grade = grade },
        new SphereCollider { Radius = 0.3f + 0.05f * grade, IsTrigger = true },
        ItemModels.Build(type, grade));
}
