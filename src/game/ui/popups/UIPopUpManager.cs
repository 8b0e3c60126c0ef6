/*
 * Moves popups between the pool, which builds and keeps them, and the main canvas, where they are
 * shown. ShowAndReturn takes an instance from the pool, places it, runs its show hook and
 * registers it with the back key manager. Close returns it to the pool and runs its hide hook,
 * while PutAway returns popups without that hook. popUpBufferList is the shared record of what is
 * shown, and the queries read it, some of them checking the pool as well.
 */
namespace Milvet.UI;

/// <summary>Shows and hides popups by name on the main canvas, newest on top.</summary>
public sealed class UIPopUpManager : Component
{
    public string location = "";
    public string layerName = "";

    /// <summary>The popups that are shown now.</summary>
    public readonly Dictionary<string, SceneObject> popUpBufferList = [];

    /// <summary>Its last child is not a popup and stays above them all.</summary>
    public SceneObject Main_UI_Canvas = null!;

    public PopUpPools poolManager => Object.Get<PopUpPools>();

    /// <summary>
    /// The place just under the canvas's last child: with four children that child has index 3, and
    /// the top popup has index 2.
    /// </summary>
    int TopPosition => Main_UI_Canvas.Children.Length - 2;

    public void Show(string popUpName) => ShowAndReturn(popUpName);

    /// <summary>
    /// Null when the popup has no template, and also when it holds no such component.
    /// </summary>
    public T? ShowAndGet<T>(string popUpName) where T : Component => ShowAndReturn(popUpName)?.Find<T>();

    public SceneObject? ShowAndReturn(string popUpName)
    {
        GameUtils.Log($"UIPopUpManager / Show () {popUpName}");
        var popup = popUpBufferList.GetValueOrDefault(popUpName);
        // A popup that is already shown is used again and brought to the top; an entry whose
        // object no longer exists is spawned anew.
        if (!popup.Exists() && (popup = poolManager.Spawn(popUpName)) is null)
        {
            // Nothing is shown, as before; the log makes a name that nothing builds fail the tests that open it.
            App.Log.Exception(new KeyNotFoundException(
                $"There is no popup '{popUpName}'. Its template is listed in content/lobby/LobbyContent.cs, among the Popups."));
            return null;
        }
        popUpBufferList[popUpName] = popup;

        GameUtils.SetLayerRecursively(popup, layerName);
        popup.SetParent(Main_UI_Canvas);
        popup.ResetLocalPlacement();
        popup.Get<UiRect>().FillParent();
        // Read after SetParent, so the popup is already counted: if it joins three children there
        // are four, it goes to index 2, and the child that stays above moves to 3.
        popup.SiblingIndex = TopPosition;
        // Runs once the popup is placed and listed, so its show handler can already find it
        // through Get.
        popup.Get<UIPopUpVisible>().Show();
        Core.Instance.backKeyManager.AddList(location, popUpName, popup);
        return popup;
    }

    public void Hide(string popUpName)
    {
        GameUtils.Log($"UIPopUpManager / Hide () {popUpName}");
        if (popUpBufferList.TryGetValue(popUpName, out var popup))
            Close(popUpName, popup);
    }

    /// <summary>Hides the topmost popup, unless an overlay is up.</summary>
    public void Hide()
    {
        if (Core.Instance.assetBundleDownloadingUI.Object.IsActive || Core.Instance.networkLoadingUI.Object.IsActive)
            return;

        GameUtils.Log($"UIPopUpManager / Hide () {popUpBufferList.Count}");
        for (var position = TopPosition; position >= 0; position--)
        {
            if (Main_UI_Canvas.Children[position] is { ActiveSelf: false } inactive)
                inactive.SiblingIndex = 0;
        }

        // When the top child is not a listed popup, FirstOrDefault gives an empty pair, whose null
        // value ends the call below.
        var (name, popup) = popUpBufferList.FirstOrDefault(entry => entry.Value == Main_UI_Canvas.Children[TopPosition]);
        if (popup is null)
            return;
        Close(name, popup, toBack: true);
    }

    /// <summary>Puts every popup away without running its hide handlers.</summary>
    public void HideAll()
    {
        GameUtils.Log("UIPopUpManager / HideAll () ");
        PutAway(except: null);
    }

    /// <summary>
    /// Runs no hide handlers, and puts every popup away if the name is not among those shown.
    /// </summary>
    public void HideOthers(string name)
    {
        GameUtils.Log($"UIPopUpManager / HideOthers () {name}");
        PutAway(except: name);
    }

    /// <summary>
    /// Destroys the pooled instance as well, so the next Show builds a new one from the template.
    /// </summary>
    public void Dispose(string name)
    {
        GameUtils.Log($"UIPopUpManager / Dispose() / target: {name}");
        popUpBufferList.Remove(name);
        poolManager.Dispose(name);
    }

    public bool CheckIsView(string name)
    {
        GameUtils.Log($"UIPopUpManager / CheckIsView() : {name}");
        foreach (var (key, popup) in popUpBufferList)
        {
            GameUtils.Log($"UIPopUpManager PopUpName : {key}");
            if (key == name && poolManager.IsSpawned(popup))
                return true;
        }
        return false;
    }

    public bool CheckHideOthers(string name) => !Shown(except: name).Any();

    /// <summary>A component of a popup that is shown; null while it is not.</summary>
    public T? Get<T>(string name) where T : Component => popUpBufferList.GetValueOrDefault(name)?.Find<T>();

    IEnumerable<KeyValuePair<string, SceneObject>> Shown(string? except) =>
        popUpBufferList.Where(entry => entry.Key != except && poolManager.IsSpawned(entry.Value));

    void Close(string name, SceneObject popup, bool toBack = false)
    {
        if (poolManager.IsSpawned(popup))
            poolManager.Despawn(popup);
        if (toBack)
        {
            popup.Get<UiRect>().FillParent();
            popup.SiblingIndex = 0;
        }
        // Removed before the hide handler runs, so a handler that shows the same popup again keeps
        // its new entry.
        popUpBufferList.Remove(name);
        popup.Get<UIPopUpVisible>().Hide();
    }

    void PutAway(string? except)
    {
        // The array is a snapshot, so the loop does not remove entries from the dictionary while
        // Shown is still walking it.
        foreach (var (name, popup) in Shown(except).ToArray())
        {
            poolManager.Despawn(popup);
            popUpBufferList.Remove(name);
        }
    }
}
