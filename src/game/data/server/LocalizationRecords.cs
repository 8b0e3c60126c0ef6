namespace Milvet.Data;

/// <summary>The texts under one version for all.</summary>
public sealed class PData_Localization
{
    public int LocalizationDataVersion;
    public List<PData_LocalizationItem>? LocalizationDataList;
}

/// <summary>One text in one language.</summary>
public sealed class PData_LocalizationItem
{
    public string? Language;
    public string? Localization_Key;
    public string? Localization_Data;
    public int Localization_Size;
    public int Localization_FontIndex;
}

/// <summary>One text in one language, with a version of its own.</summary>
public sealed class PData_LocalizationItem_v2
{
    public int Version;
    public string? Language;
    public string? Localization_Key;
    public string? Localization_Data;
    public int Localization_Size;
    public int Localization_FontIndex;
}

/// <summary>The versions of the texts on this device.</summary>
public sealed class PData_Localization_v2_Version
{
    public List<PData_Localization_v2_Version_KeyVerion>? KeyVersionList;
}

/// <summary>The version of one text.</summary>
public sealed class PData_Localization_v2_Version_KeyVerion
{
    public string? Language;
    public string? Localization_Key;
    public int Version;
}
