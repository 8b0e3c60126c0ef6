namespace Milvet.Content;

/// <summary>The game data, the two shipped save files, and the readable sources that the data tool makes those from.</summary>
public static class DataContent
{
    public static void AddTo(ResourceLibrary library)
    {
        library.Add(BalanceDataManager.DataSetName, () => DataFiles.Text("data/gde_data.json"));
        library.Add("Sources/balance_v2", () => DataFiles.Text("data/balance.json"));
        library.Add("Sources/localization_v2", () => DataFiles.Text("data/localization.json"));
        foreach (var name in new[] { BalanceDataManager_v2.balanceTXTKey_v2, LocalizationDataManager_v2.localizationTXTKey_v2 })
            library.Add(name, () => DataFiles.Bytes($"data/00_Ostrel/Resources/{name}.txt"));
    }
}
