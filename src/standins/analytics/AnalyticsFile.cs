namespace Milvet.StandIns.Analytics;

/// <summary>Stands in for both analytics services by writing their events to a file in the data folder.</summary>
public sealed class AnalyticsFile(string dataFolder) : IAnalyticsService, ISocialEventService
{
    public const string FileName = "analytics.log";

    readonly CappedLog log = new(Path.Combine(dataFolder, FileName));

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters) => Append("analytics", name, parameters);

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) => Append("social", name, parameters);

    void Append(string service, string name, object? parameters) => log.Append($"{App.Time.UtcNow:O} {service} {name} {Json.Write(parameters)}");
}
