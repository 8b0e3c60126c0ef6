/*
 * Sends events to the analytics service on Android and iPhone, starting with the log-in event when
 * the component starts.
 */
namespace Milvet;

/// <summary>Hands events to the analytics service, which only exists on phones.</summary>
public sealed class AppEventManager_Firebase : Component
{
    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (App.Host.Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhonePlayer))
            return;

        try
        {
            // Parameter values become texts here, while a null dictionary stays null; a conversion
            // that throws is logged and the event is dropped.
            var texts = parameters?.ToDictionary(parameter => parameter.Key, parameter => AppEventManager.TextOf(parameter.Value));
            App.Host.Get<IAnalyticsService>().LogEvent(eventName, texts);
        }
        catch (Exception failure)
        {
            GameUtils.Log($"AppEventManager_Firebase / {failure}");
        }
    }

    protected override void OnStart() => LogEvent(IAnalyticsService.LoginEvent);
}
