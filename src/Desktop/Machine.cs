using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>What the operating system says about itself and its user.</summary>
internal static class Machine
{
    public static PlatformKind Platform => OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    public static HostFolders Folders(string productName) => new(
        Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), productName),
        Folder(Environment.SpecialFolder.MyDocuments));

    // No desktop system offers the clock speed in a portable way; 0 stands for unknown.
    public static SystemInfo Describe() => new(
        RuntimeInformation.OSDescription,
        RuntimeInformation.ProcessArchitecture.ToString(),
        Environment.ProcessorCount,
        ProcessorMegahertz: 0,
        SDL_GetSystemRAM(),
        $"{Platform} computer",
        Language());

    // Unless told not to check, this gives "" for a folder that has not been made yet.
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private static unsafe string Language()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "Unknown";

        return PtrToStringUTF8(locales[0].language) switch
        {
            "en" => "English",
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "zh" when PtrToStringUTF8(locales[0].country) is "TW" or "HK" or "MO" => "ChineseTraditional",
            "zh" => "ChineseSimplified",
            _ => "Unknown",
        };
    }
}
