/*
 * Turns the command line into a LaunchOptions record, or a LaunchException with one message.
 * Valued makes an option from a small parser that returns null for a bad value, and Parse gathers
 * the errors. Defaults for the data folder and the size are filled in here, while a missing
 * settings file, language or seed stays null for DesktopGame to settle.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Milvet.Desktop.Machine;
using Milvet.Desktop.Rendering;
using Milvet.Desktop.Window;

namespace Milvet.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataDir, string? SettingsFile, PixelSize Size, SystemLanguage? Language, int? Seed, bool Log)
{
    /// <summary>
    /// The largest width or height accepted, itself included.
    /// </summary>
    const int LongestSide = 8192;

    /// <summary>Null when help was asked for, and has been printed.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var dataDir = Valued("--data-dir", "DIR", $"Where saves are kept (default: {DataFolder.Default})", FullPath);
        var settings = Valued("--settings", "FILE", "The settings (default: settings.json in the data folder, if it is there)", FullPath);
        var size = Valued("--size", "WxH", "The window's size (default: 1280x720)", ParseSize);
        var language = Valued("--language", "en|ko", "The language of the texts (default: the system's)", ParseLanguage);
        var seed = Valued("--seed", "N", "Where the random numbers start (default: anywhere)", ParseNumber);
        var log = new Option<bool>("--log") { Description = "Print debug lines to standard output" };
        var command = new Command("milvet", "Spin, bump and be the last top on the island.")
        {
            dataDir, settings, size, language, seed, log, new HelpOption(),
        };

        // Without a replacer, an argument that begins with @ is taken as plain text and not as the
        // name of a file with more arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The first error is enough, since a refusal is printed as one line.
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} Try --help.");
        if (parsed.Action is HelpAction)
        {
            // Prints the help; the null that follows makes Main end with exit code 0.
            parsed.Invoke();
            return null;
        }
        return new(parsed.GetValue(dataDir) ?? DataFolder.Default, parsed.GetValue(settings), parsed.GetValue(size) ?? GameWindow.DefaultSize,
            parsed.GetValue(language), parsed.GetValue(seed), parsed.GetValue(log));
    }

    /// <summary>
    /// T is inferred as a nullable type such as int?, so an option left out reads as null. That
    /// keeps "--seed 0" apart from no seed.
    /// </summary>
    static Option<T?> Valued<T>(string name, string form, string description, Func<string, T?> parse)
    {
        return new(name) { HelpName = form, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult result)
        {
            var value = parse(result.Tokens[0].Value);
            // The error added here comes back in parsed.Errors, for example "'big' is not a valid
            // --size WxH."
            if (value is null)
                result.AddError($"'{result.Tokens[0].Value}' is not a valid {name} {form}.");
            return value;
        }
    }

    /// <summary>
    /// Blank text is refused first because Path.GetFullPath throws on an empty path.
    /// </summary>
    static string? FullPath(string text) => string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text);

    /// <summary>
    /// Text that is no number, or is too large for an int, gives null; a minus sign is accepted.
    /// </summary>
    static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// "1280x720" splits into two numbers and passes. "1280", "1x2x3" and "1280X720" do not match
    /// the pattern of two numbers, and "9000x720" is over the limit.
    /// </summary>
    static PixelSize? ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), ParseNumber) is [<= LongestSide and int width, <= LongestSide and int height]
        && width >= GameWindow.SmallestSize.Width && height >= GameWindow.SmallestSize.Height ? new(width, height) : null;

    /// <summary>
    /// Case matters, so "EN" is refused.
    /// </summary>
    static SystemLanguage? ParseLanguage(string text) => text switch
    {
        "en" => SystemLanguage.English,
        "ko" => SystemLanguage.Korean,
        _ => null,
    };
}
