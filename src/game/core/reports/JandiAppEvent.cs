namespace Milvet;

/// <summary>An app event as the team messenger's webhook takes it.</summary>
public sealed class JandiAppEvent(string eventName, Dictionary<string, object>? parameters)
{
    public string body = eventName;
    public string connectColor = "#FAC11B";

    public JandiConnectInfo[] connectInfo =
    [
        new("Device ID", "Test Device ID"),
        .. (parameters ?? []).Select(parameter => new JandiConnectInfo(parameter.Key, AppEventManager.TextOf(parameter.Value))),
    ];
}

/// <summary>One titled line of a messenger post.</summary>
public sealed class JandiConnectInfo(string title, object description)
{
    public object description = description;
    public string title = title;
}
