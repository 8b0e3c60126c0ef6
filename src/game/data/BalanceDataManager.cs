namespace Milvet.Data;

/// <summary>Loads the game data. It must start before anything builds a record.</summary>
public sealed class BalanceDataManager : Component
{
    public const string DataSetName = "gde_data";

    protected override void OnStart()
    {
        var loaded = App.GameData.Load(DataSetName, encrypted: false);
        GameUtils.Log($"BalanceDataManager / Init GDE: {loaded}");
    }
}
