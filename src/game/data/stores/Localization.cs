using System.Globalization;

namespace Milvet.Data;

/// <summary>What the two text stores do alike.</summary>
static class Localization
{
    public const string EntryPrefix = "LocalizationData_";

    public static SystemLanguage DeviceLanguage => App.Host.Language == SystemLanguage.Korean ? SystemLanguage.Korean : SystemLanguage.English;

    /// <summary>With group separators. The standard format would round halves to even.</summary>
    public static string CommaNumber(double number) =>
        Math.Round(number, MidpointRounding.AwayFromZero).ToString("n0", CultureInfo.InvariantCulture);

    public static string CommaNumber(string number) => CommaNumber(double.Parse(number, CultureInfo.InvariantCulture));
}
