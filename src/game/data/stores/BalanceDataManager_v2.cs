/*
 * Keeps the data server's balance texts together with a record of their versions, which the log-in
 * request can report back. SetDatas_Fast swaps in a whole set, while SetDatas_Low updates only the
 * entries it is given; both end in Store.
 */
using System.Globalization;

namespace Milvet.Data;

/// <summary>The balance texts that come from the data server: advert frequency, the daily video limit and the server regions.</summary>
public sealed class BalanceDataManager_v2() : ShippedStore(balanceTXTKey_v2, "DataBalance_", MarkerKey, "InitDataBalance_v2")
{
    public const string balanceTXTKey_v2 = "B2GVHaBkxC";
    public const string MarkerKey = "DataBalance";
    const string VersionsKey = "BalanceData_v2_Version";

    /// <summary>
    /// Parsed afresh on each access, so a changed dictionary must go back through SetRecord.
    /// </summary>
    Dictionary<string, string>? Versions => GetRecord<Dictionary<string, string>>(VersionsKey);

    public void SetDatas_Fast(PData_BalanceItem_v2[]? data)
    {
        if (data is null)
            return;

        // Built before Replace runs, so a null or repeated key throws before anything is replaced.
        var versions = data.ToDictionary(item => item.KeyData!, VersionText);
        Replace(() => Store(versions, data));
    }

    public void SetDatas_Low(PData_BalanceItem_v2[] data)
    {
        var versions = Versions;
        // Keys not in the data keep their versions; without a version record, only the texts are
        // stored.
        foreach (var item in data)
            versions?[item.KeyData!] = VersionText(item);
        Store(versions, data);
    }

    public PData_BalanceData_v2_Version? GetVersionForProtocolLogin()
    {
        GameUtils.Log($"GetVersionForProtocolLogin () / {GetData(VersionsKey)}");
        return Versions is { } versions ? new() { KeyVersionList = [.. versions.Select(KeyVersion)] } : null;
    }

    /// <summary>True the first time that it is asked about a type on a day.</summary>
    public bool CheckDaily(string type)
    {
        // The app version is part of the name, so an update starts a new check.
        var preference = $"CheckDaily_{type}{Core.Instance.staticSet.AppVersion}";
        var today = App.Time.UtcNow.Day;
        if (App.Preferences.GetInt(preference) == today)
            return false;

        App.Preferences.SetInt(preference, today);
        return true;
    }

    void Store(Dictionary<string, string>? versions, PData_BalanceItem_v2[] data)
    {
        if (versions is not null)
            SetRecord(VersionsKey, versions);
        foreach (var item in data)
            SetData(item.KeyData!, item.ValueData);
    }

    static string VersionText(PData_BalanceItem_v2 item) => item.Version.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reverses VersionText: "12" becomes 12, and a text that is no whole number throws.
    /// </summary>
    static PData_BalanceData_v2_Version_KeyVerion KeyVersion(KeyValuePair<string, string> entry) =>
        new() { KeyData = entry.Key, Version = int.Parse(entry.Value, CultureInfo.InvariantCulture) };
}
