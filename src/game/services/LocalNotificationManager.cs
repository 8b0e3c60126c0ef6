/*
 * Prunes the saved list in OnPause and works out the next id from what is left; no notification is
 * scheduled with the platform here.
 */
namespace Milvet.Services;

/// <summary>Keeps the saved list of planned notifications free of those whose time has passed.</summary>
public sealed class LocalNotificationManager : Component
{
    const int FirstIdAfterPause = 1004;

    public int ScheduledNotificationId = 1;

    static long Now => GameUtils.GetGameTime().Ticks;

    public void OnPause()
    {
        var saved = Core.Instance.userSecureDataManager;
        var planned = saved.GetLocalNotificationList();
        planned.RemoveAll(entry => entry.showTime <= Now - TimeSpan.TicksPerSecond);
        // An entry due within a second of now stays in the list but is not counted. With three
        // entries due later, the id becomes 1004 + 3 = 1007.
        ScheduledNotificationId = FirstIdAfterPause + planned.Count(entry => entry.showTime >= Now + TimeSpan.TicksPerSecond);
        saved.SetLocalNotificationList(planned);
    }

    public void Set_LocalNotification(int second, string title, string text) => ScheduledNotificationId++;

    public void Initialize() { }

    public void OnFocus() { }

    public void AllClear_LocalNotification() { }
}
