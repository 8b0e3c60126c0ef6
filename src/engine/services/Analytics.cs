namespace Milvet.Engine.Services;

/// <summary>The analytics service.</summary>
public interface IAnalyticsService
{
    const string LoginEvent = "login";

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}

/// <summary>The social network's app events.</summary>
public interface ISocialEventService
{
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
