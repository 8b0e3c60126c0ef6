/*
 * Keeps localized texts in a save file behind an in-memory buffer. Reads try the buffer and then
 * the file. Single writes go to both, while the bulk write removes the affected buffer entries and
 * lets later reads fetch them. OnWake must have set the language before the font bundle check can
 * act on it.
 */
using System.Globalization;

namespace Milvet.Data;

/// <summary>The older text store, which writes straight to its file. The game still asks it for the language.</summary>
public sealed class LocalizationDataManager : Component
{
    public const string savePath = "NzmmCsQIFz.es";
    const string VersionKey = "LocalizationData_Version";
    const string KoreanFontBundle = "font_kr";

    public Font[] fonts = Enum.GetValues<Font>();
    public Font[] tmProFonts = Enum.GetValues<Font>();
    public SystemLanguage language = SystemLanguage.Unknown;

    readonly Dictionary<string, string?> bufferData = [];

    /// <summary>
    /// Queues the font bundle once, and only for Korean. Each list gains one entry, so the new
    /// bundle has its own completion flag.
    /// </summary>
    public void CheckLocalizationDownload()
    {
        var bundles = Core.Instance.gameAssetBundleManager;
        if (language != SystemLanguage.Korean || bundles.startAssetBundles.Exists(bundle => bundle.AssetBundleName == KoreanFontBundle))
            return;

        bundles.startAssetBundles.Add(new() { Android_Version = 1, iOS_Version = 1, AssetBundleName = KoreanFontBundle });
        bundles.downloadCompleteList.Add(false);
    }

    /// <summary>
    /// A miss is buffered as null, which counts as no entry, so the next call for that key reads
    /// the file again.
    /// </summary>
    public string? GetData(string key) => bufferData[key] = bufferData.GetValueOrDefault(key)
        ?? SaveAttempt.Get(() => App.Saves.Load<string?>(savePath, Localization.EntryPrefix + key, whenMissing: null));

    public PData_LocalizationItem? GetData(string lang, string key) =>
        GetData(lang + key) is { } text ? SimpleJson.Read<PData_LocalizationItem>(text) : null;

    public void SetData(string key, string text)
    {
        // Buffered first, so the text can be read in this run even if the file write fails.
        bufferData[key] = text;
        SaveAttempt.Do(() => App.Saves.Save(savePath, Localization.EntryPrefix + key, text));
    }

    public void SetData(PData_LocalizationItem item) => SetData(KeyOf(item), SimpleJson.Write(item));

    public void SetDatas_Fast(PData_Localization localData)
    {
        SetVersion(localData);
        App.Saves.Edit(savePath, file => localData.LocalizationDataList?.ForEach(item =>
        {
            // Without this, GetData would go on returning the old buffered text.
            bufferData.Remove(KeyOf(item));
            file.Save(Localization.EntryPrefix + KeyOf(item), SimpleJson.Write(item));
        }));
    }

    public void SetDatas_Low(PData_Localization localData)
    {
        SetVersion(localData);
        localData.LocalizationDataList?.ForEach(SetData);
    }

    public void VersionCheck()
    {
        // The key gets the common prefix too, so the entry is
        // LocalizationData_LocalizationData_Version. If no number is stored, staticSet keeps its
        // value.
        if (int.TryParse(GetData(VersionKey), CultureInfo.InvariantCulture, out var version))
            Core.Instance.staticSet.LocalizationDataVersion = version;
    }

    public string NumberToCommaNumber(double number) => Localization.CommaNumber(number);

    public string NumberToCommaNumber(string number) => Localization.CommaNumber(number);

    protected override void OnWake() => language = Localization.DeviceLanguage;

    void SetVersion(PData_Localization localData)
    {
        SetData(VersionKey, localData.LocalizationDataVersion.ToString(CultureInfo.InvariantCulture));
        VersionCheck();
    }

    /// <summary>
    /// No separator: "Korean" and "A_Name" give "KoreanA_Name", just as GetData(lang, key) builds
    /// it.
    /// </summary>
    static string KeyOf(PData_LocalizationItem item) => item.Language + item.Localization_Key;
}
