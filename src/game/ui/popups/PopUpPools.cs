namespace Milvet.UI;

/// <summary>Builds each popup once and keeps it under its own object while it is hidden.</summary>
public sealed class PopUpPools : Component
{
    public readonly Dictionary<string, SceneObject> spawnPopUpList = [];

    /// <summary>The active instance of a popup; null when there is no such template.</summary>
    public SceneObject? Spawn(string popupName)
    {
        GameUtils.Log($"PopUpPools popupName : {popupName}");
        var popup = spawnPopUpList.GetValueOrDefault(popupName);
        if (!popup.Exists())
        {
            spawnPopUpList.Remove(popupName);
            if ((popup = App.Resources.Instantiate($"PopUpPools/{popupName}", Object)) is null)
                return null;
            popup.ResetLocalPlacement();
            spawnPopUpList[popupName] = popup;
            GameUtils.Log($"PopUpPools Spawn Success : {popupName}");
        }
        popup.SetActive(true);
        return popup;
    }

    public void Despawn(SceneObject popUpTransform)
    {
        popUpTransform.SetActive(false);
        popUpTransform.SetParent(Object);
        popUpTransform.ResetLocalPlacement();
    }

    public bool IsSpawned(SceneObject popUpTransform) => spawnPopUpList.ContainsValue(popUpTransform);

    public void Dispose(string popupName)
    {
        if (spawnPopUpList.Remove(popupName, out var popup))
            popup.Destroy();
    }
}
