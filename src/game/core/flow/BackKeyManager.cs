namespace Milvet;

/// <summary>A popup that was shown; it may be long gone by the time the back key reaches it.</summary>
public sealed record Data_BackKeyManager(string location, string popupName, SceneObject? go);

/// <summary>Remembers the popups in the order they were shown, and acts on the newest when Escape is pressed.</summary>
public sealed class BackKeyManager : Component
{
    const int MaxPasses = 100;

    public readonly List<Data_BackKeyManager> popupList = [];

    public void AddList(string location, string popupName, SceneObject go)
    {
        GameUtils.Log($"AddList() / {location} / {popupName}");
        popupList.Add(new(location, popupName, go));
    }

    public void BackKeyProcess()
    {
        // Behind the overlay the scene may be about to change: a prompt opened now would be left over the next one.
        if (Core.Instance.networkLoadingUI.Object.IsActive)
            return;

        for (var pass = 0; pass < MaxPasses && popupList.Count > 0; pass++)
        {
            var newest = popupList[^1];
            popupList.RemoveAt(popupList.Count - 1);
            GameUtils.Log($"BackKeyProcess() / {newest.location} / {newest.popupName}");
            if (!newest.go.Exists() || !newest.go.IsActive)
                continue;

            if (IsClose(newest))
                Core.Instance.uiPopUpManager.Hide(newest.popupName);
            return;
        }
    }

    /// <summary>Whether the back key closes a popup. For the main menu it asks about leaving the game instead.</summary>
    public bool IsClose(Data_BackKeyManager data)
    {
        if (data.popupName == "UI_MainMenu")
            Core.Instance.uiPopUpManager.Show("UI_PopUp_GameEnd");
        return data.popupName is "UI_PlayMenu" or "UI_MissionMenu" or "UI_PopUp_GameEnd";
    }

    protected override void OnStart() => popupList.Clear();

    protected override void OnFrame()
    {
        if (App.Input.WasPressed(Control.Escape))
            BackKeyProcess();
    }
}
