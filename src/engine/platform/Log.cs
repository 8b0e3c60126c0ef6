namespace Milvet.Engine.Platform;

public enum LogType { Print, Warning, Exception }

public sealed record LogEntry(LogType Type, string Message, Exception? Exception = null);

/// <summary>The engine's log, which the host writes wherever it likes.</summary>
public sealed class Log(Action<LogEntry> sink)
{
    /// <summary>Raised with the message, the stack trace and the kind of every entry.</summary>
    public event Action<string, string, LogType>? MessageReceived;

    public void Print(string message) => Write(new(LogType.Print, message));

    public void Warning(string message) => Write(new(LogType.Warning, message));

    public void Exception(Exception failure) => Write(new(LogType.Exception, failure.ToString(), failure));

    /// <summary>Runs a callback of the game so that its failure is logged and the loop goes on.</summary>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    void Write(LogEntry entry)
    {
        sink(entry);
        MessageReceived?.Invoke(entry.Message, entry.Exception?.StackTrace ?? "", entry.Type);
    }
}
