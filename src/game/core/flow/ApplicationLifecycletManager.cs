/*
 * Funnels engine events into OnPause and OnFocus, which act only when CurrentState changes. Quit
 * counts as a pause, so a pause followed by a quit notifies the managers once. The state starts as
 * None, so the first event of either kind gets through.
 */
namespace Milvet;

/// <summary>Turns the engine's pause, focus and quit into one step for each change.</summary>
public sealed class ApplicationLifecycletManager : Component
{
    public enum State { None, OnFocus, OnPause }

    public State CurrentState { get; private set; }

    public void OnPause()
    {
        if (CurrentState == State.OnPause)
            return;
        // Set before the calls below, so a nested OnPause returns at once.
        CurrentState = State.OnPause;
        GameUtils.Log("ApplicationLifecycletManager / OnPause()");
        Core.Instance.localNotificationManager.OnPause();
        GamePlay.Instance?.OnPause();
    }

    public void OnFocus()
    {
        if (CurrentState == State.OnFocus)
            return;
        CurrentState = State.OnFocus;
        GameUtils.Log("ApplicationLifecycletManager / OnFocus()");
        Core.Instance.localNotificationManager.OnFocus();
    }

    protected override void OnAppPause() => OnPause();

    protected override void OnAppQuit() => OnPause();

    protected override void OnAppFocus() => OnFocus();
}
