using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>What the system knows of its user, for an entry point to put in its <see cref="RuntimeOptions"/>.</summary>
public static class UserProfile
{
    /// <summary>The first of the user's languages that the class library knows, or else the invariant culture.</summary>
    public static CultureInfo Language =>
        PreferredLocales().Select(FindCulture).FirstOrDefault(culture => culture is not null) ?? CultureInfo.InvariantCulture;

    /// <summary>The system's place for what a product stores for this user. The folder need not exist.</summary>
    public static string DataFolder(string product) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    private static unsafe List<string> PreferredLocales()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        List<string> names = [];
        for (var i = 0; i < count; i++)
        {
            var (language, country) = (Marshal.PtrToStringUTF8((nint)locales[i]->language), Marshal.PtrToStringUTF8((nint)locales[i]->country));
            names.Add(country is null ? $"{language}" : $"{language}-{country}");
        }

        SDL_free(locales);
        return names;
    }

    private static CultureInfo? FindCulture(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
