namespace Milvet.UI;

/// <summary>Tells devices apart for the layout. None needs telling apart.</summary>
public static class ThisPlatform
{
    public static bool IsIphoneX => false;
}
