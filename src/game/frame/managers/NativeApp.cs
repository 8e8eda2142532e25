using System.Globalization;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Services;

namespace Tessarine.Frame;

/// <summary>
/// The device queries that a phone answers from the app's own native code, answered here from the settings and the window.
/// </summary>
public sealed class NativeApp(Settings settings, IAppWindow window)
{
    /// <summary>The answer of <see cref="GetScreenOrientation"/> for a device whose natural orientation is portrait.</summary>
    public const string Portrait = "portrait";

    /// <summary>The answer of <see cref="GetScreenOrientation"/> for a device whose natural orientation is landscape.</summary>
    public const string Landscape = "landscape";

    /// <summary>The queries of the running game.</summary>
    public static NativeApp Current => new(GameServices.Current.Settings, GameServices.Current.Window);

    /// <summary>The device's selected language as a language code ("fi"), or the empty text when the device reports none.</summary>
    /// <remarks>
    /// The settings name the language as an English word. A word that names a language is answered with that language's code;
    /// a word that names none ("Unknown") is answered with the language the operating system was installed with.
    /// </remarks>
    public string GetDeviceSelectedLanguage()
    {
        var word = settings.DeviceLanguage;
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.NeutralCultures))
        {
            if (culture.TwoLetterISOLanguageName.Length == 2 && string.Equals(culture.EnglishName, word, StringComparison.OrdinalIgnoreCase))
            {
                return culture.TwoLetterISOLanguageName;
            }
        }

        var system = CultureInfo.InstalledUICulture.TwoLetterISOLanguageName;
        return system.Length == 2 ? system : string.Empty;
    }

    /// <summary>Whether the device lets the screen follow its turns: a window may take any shape, so it does.</summary>
    public bool GetOrientationFlag() => true;

    /// <summary>The device's natural orientation: the shape of the window.</summary>
    public string GetScreenOrientation() => window.PixelWidth > window.PixelHeight ? Landscape : Portrait;
}
