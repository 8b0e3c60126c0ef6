namespace Milvet.Engine.Platform;

/// <summary>The device's language; <see cref="Unknown"/> stands for any that the app has no texts for.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Korean,
}
