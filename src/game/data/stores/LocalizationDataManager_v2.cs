/*
 * Serves texts from a store that ShippedStore installs from a resource, and keeps a list of item
 * versions beside them for the login message. New data arrives in two ways: SetDatas_Fast replaces
 * the whole content in one commit, while SetDatas_Low writes over single items. Both end in Store,
 * which writes the version list before the texts.
 */
namespace Milvet.Data;

/// <summary>The texts that come from the data server, by language and key, and the language of this device.</summary>
public sealed class LocalizationDataManager_v2()
    : ShippedStore(localizationTXTKey_v2, Localization.EntryPrefix, MarkerKey, "InitDataLocalization_v2")
{
    public const string localizationTXTKey_v2 = "L2xXieoJDX";
    public const string MarkerKey = "DataLocalization";
    const string VersionsKey = "LocalizationData_v2_Version";

    public Font[] fonts = Enum.GetValues<Font>();
    public Font[] tmProFonts = Enum.GetValues<Font>();
    public SystemLanguage language = SystemLanguage.Unknown;

    PData_LocalizationItem_v2[]? Versions => GetRecord<PData_LocalizationItem_v2[]>(VersionsKey);

    public new PData_LocalizationItem_v2? GetData(string lang, string key) => GetRecord<PData_LocalizationItem_v2>(lang + key);

    public void SetData(PData_LocalizationItem_v2 item) => SetData(KeyOf(item), SimpleJson.Write(item));

    public void SetDatas_Fast(PData_LocalizationItem_v2[]? data)
    {
        // Null leaves the store as it is, while an empty array clears the texts. The items
        // themselves serve as the version list.
        if (data is not null)
            Replace(() => Store(versions: data, data));
    }

    public void SetDatas_Low(PData_LocalizationItem_v2[] data)
    {
        var versions = Versions;
        // Stored entries are matched by language plus key and changed in place: one at version 3
        // whose new item says 4 becomes 4, and unmatched ones keep theirs.
        foreach (var (stored, item) in (versions ?? []).Join(data, KeyOf, KeyOf, ValueTuple.Create))
            stored.Version = item.Version;
        Store(versions, data);
    }

    public PData_Localization_v2_Version? GetVersionForProtocolLogin()
    {
        GameUtils.Log($"GetVersionForProtocolLogin () / {GetData(VersionsKey)}");
        // Null when no list is stored. The copies carry language, key and version, but not the
        // text.
        return Versions is { } versions ? new() { KeyVersionList = [.. versions.Select(KeyVersion)] } : null;
    }

    /// <summary>
    /// Under Korean, "Top1" looks up "KoreanTop1_Name"; the result is null when there is no such
    /// record.
    /// </summary>
    public string? GetWeaponName(string weaponKey) => GetData(language.ToString(), $"{weaponKey}_Name")?.Localization_Data;

    /// <summary>The fonts are the system's, so there is nothing to set.</summary>
    public void SetFonts() { }

    public void SetFont_UIText(Label label, int index) => label.Font = fonts[index];

    public string NumberToCommaNumber(double number) => Localization.CommaNumber(number);

    public string NumberToCommaNumber(string number) => Localization.CommaNumber(number);

    protected override void OnWake()
    {
        language = Localization.DeviceLanguage;
        base.OnWake();
    }

    void Store(PData_LocalizationItem_v2[]? versions, PData_LocalizationItem_v2[] data)
    {
        if (versions is not null)
            SetRecord(VersionsKey, versions);
        foreach (var item in data)
            SetData(item);
    }

    static string KeyOf(PData_LocalizationItem_v2 item) => item.Language + item.Localization_Key;

    static PData_Localization_v2_Version_KeyVerion KeyVersion(PData_LocalizationItem_v2 item) =>
        new() { Language = item.Language, Localization_Key = item.Localization_Key, Version = item.Version };
}
