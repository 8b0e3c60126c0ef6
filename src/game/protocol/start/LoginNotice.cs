namespace Milvet.Protocol;

/// <summary>Why the log-in panel is waiting for the player. Each has the term "LogIn_" and its name.</summary>
public enum LoginNotice { Guest, Refused, Banned, Unreachable, NotSaved }
