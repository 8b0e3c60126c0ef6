namespace Milvet.Battle;

/// <summary>Gives a player a numbered model, in place of the one that its character record names.</summary>
public sealed class PlayerCharacterModelSetter : Component
{
    Player player = null!;

    protected override void OnWake() => player = Object.Get<Player>();

    public IEnumerable<Wait> LoadModel(int index)
    {
        yield return Wait.Frame;

        var name = $"Prefab_character_{index}";
        if (App.Resources.Instantiate($"Characters/{name}/{name}", player.modelPos) is not { } model)
            yield break;
        model.Named(name).ResetLocalPlacement();
        GameUtils.SetLayerRecursively(model, "DynamicObjects");
    }
}
