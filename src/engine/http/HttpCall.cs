namespace Milvet.Engine.Http;

public enum HttpCallState { Processing, Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

/// <summary>One request and, once it is done, how it ended. It changes between frames only.</summary>
public sealed class HttpCall
{
    public HttpCallState State { get; internal set; }

    /// <summary>The server's answer; null unless the call has <see cref="HttpCallState.Finished"/>.</summary>
    public HttpReply? Reply { get; internal set; }

    public bool IsDone => State != HttpCallState.Processing;
}

/// <summary>What a server answered, whatever its status.</summary>
public sealed record HttpReply(int StatusCode, string Message, string Body)
{
    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or 304;
}
