/*
 * Forwards an app event to the social event service and logs a failure instead of passing it on.
 */
namespace Milvet;

/// <summary>Hands events to the social network's app-event service.</summary>
public sealed class AppEventManager_Facebook : Component
{
    public void LogEvent(string logEvent, Dictionary<string, object>? parameters = null, float? valueToSum = null)
    {
        try
        {
            // The service is looked up inside the try, so a failed lookup is logged too.
            App.Host.Get<ISocialEventService>().LogAppEvent(logEvent, valueToSum, parameters);
        }
        catch (Exception failure)
        {
            GameUtils.Log($"{nameof(AppEventManager_Facebook)} / {failure}");
        }
    }
}
