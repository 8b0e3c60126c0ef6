namespace Milvet.Data;

/// <summary>The balance values under one version for all.</summary>
public sealed class PData_Balance
{
    public int BalanceDataVersion;
    public List<PData_BalanceItem>? BalanceDataList;
}

/// <summary>One balance value.</summary>
public sealed class PData_BalanceItem
{
    public string? KeyData;
    public string? ValueData;
}

/// <summary>One balance value with a version of its own.</summary>
public sealed class PData_BalanceItem_v2
{
    public string? KeyData;
    public string? ValueData;
    public int Version;
}

/// <summary>The versions of the balance values on this device.</summary>
public sealed class PData_BalanceData_v2_Version
{
    public List<PData_BalanceData_v2_Version_KeyVerion>? KeyVersionList;
}

/// <summary>The version of one balance value.</summary>
public sealed class PData_BalanceData_v2_Version_KeyVerion
{
    public string? KeyData;
    public int Version;
}
