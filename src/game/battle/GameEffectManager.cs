namespace Milvet.Battle;

/// <summary>Plays the battle's effects from its pool and takes each back when its time is up.</summary>
public sealed class GameEffectManager : Component
{
    public SceneObject Play_FX(string effectName, SceneObject p, float despawnTime, Vector3 offset, Vector3 localDir, Vector3 localScale)
    {
        var effect = GamePlay.Pool.Spawn(effectName);
        GameUtils.SetLayerRecursively(effect, "DynamicObjects");
        effect.SetParent(p);
        (effect.LocalPosition, effect.LocalAngles, effect.LocalScale) = (offset, localDir, localScale);
        effect.After(despawnTime, () => GamePlay.Pool.Despawn(effect));
        return effect;
    }

    /// <summary>Plays an effect exactly where its parent is.</summary>
    public SceneObject Play_FX(string effectName, SceneObject p, float despawnTime) =>
        Play_FX(effectName, p, despawnTime, Vector3.Zero, Vector3.Zero, Vector3.One);

    public void Play_DamageText(SceneObject target, int damage) { }
}
