using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Milvet.Desktop.Machine;

/// <summary>What the game may know of the computer that it runs on.</summary>
static unsafe class Device
{
    const string MachineIdFile = "/etc/machine-id";

    /// <summary>The same for one user on one computer. It is a hash, so that servers learn the name of neither.</summary>
    public static string Id
    {
        get
        {
            var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile).Trim() : "";
            var identity = $"Milvet/{(machine != "" ? machine : Environment.MachineName)}/{Environment.UserName}";
            return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)), 0, 16);
        }
    }

    public static SystemLanguage Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var preferred = locales is not null && locales[0] is not null ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return preferred switch
            {
                "ko" => SystemLanguage.Korean,
                "en" or "C" or "POSIX" or null => SystemLanguage.English,
                _ => SystemLanguage.Unknown,
            };
        }
    }
}
