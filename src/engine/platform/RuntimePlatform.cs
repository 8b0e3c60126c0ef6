namespace Milvet.Engine.Platform;

/// <summary>The platform that the app reports and acts as. Servers receive these names.</summary>
public enum RuntimePlatform
{
    Android,
    IPhonePlayer,
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    WindowsEditor,
    OSXEditor,
}
