namespace Milvet;

/// <summary>Says which edition of the game this is.</summary>
public sealed class AppSwitch : Component
{
    public const int MilvetEdition = 65, KorvaneEdition = 66;

    public int AppID = MilvetEdition;
}
