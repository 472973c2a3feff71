/*
 * Keeps the chosen language as a number in PreferenceStore and loads the enabled list and the
 * default from resources when they are first needed. Reading languageSelected stores a first
 * choice if there is none yet. Setting it finds an enabled language through NearestEnabled, stores
 * that, and only then raises onLanguageChanged, so handlers that read languageSelected get the new
 * value.
 */
using System.Globalization;
using System.Text.Json;

namespace QKLocalization;

/// <summary>Decides which language the game shows, remembers it, and announces every change.</summary>
public static class LanguageController
{
    public const string EnabledResource = LocalizationSerializer.ResourceFolder + "/languagesEnabled";
    public const string DefaultResource = LocalizationSerializer.ResourceFolder + "/languageSelected";

    private const string SelectedKey = "LocalizationSelected";

    private static readonly LanguageReplacement _languagesReplacements =
        new(new LanguageReplacementItem(SystemLanguage.Belarusian, SystemLanguage.Russian));

    public static event Action? onLanguageChanged;

    public static SystemLanguage languageDefault
    {
        // Unknown means not loaded yet, so setting it to Unknown makes the next read load the
        // resource again.
        get => field == SystemLanguage.Unknown ? field = LoadDefault() : field;
        set;
    } = SystemLanguage.Unknown;

    public static SystemLanguage[] languagesEnabled
    {
        // Without the resource, the default is the sole enabled language. JSON that has no langs
        // gives an empty list, which counts as loaded.
        get => field ??= Resources.Load<string>(EnabledResource) is { } json
            ? LangsContainer.Parse(json).langs
            : [languageDefault];
        set;
    }

    public static SystemLanguage languageSystem => Application.SystemLanguage;

    /// <summary>At first the device's language, if that is enabled. Setting it always ends on an enabled one.</summary>
    public static SystemLanguage languageSelected
    {
        get
        {
            // This first choice is stored without raising the event.
            if (!PreferenceStore.HasKey(SelectedKey))
                Store(isLanguageEnabled(languageSystem) ? languageSystem : languageDefault);
            return (SystemLanguage)PreferenceStore.GetInt(SelectedKey, (int)languageDefault);
        }
        set
        {
            Store(NearestEnabled(value));
            onLanguageChanged?.Invoke();
        }
    }

    public static void ChangeLanguage(SystemLanguage language) => languageSelected = language;

    public static bool isLanguageEnabled(SystemLanguage language) => Array.IndexOf(languagesEnabled, language) >= 0;

    public static string GetLocalizedLanguageName(SystemLanguage language) => language switch
    {
        SystemLanguage.Russian => "Русский",
        SystemLanguage.Ukrainian => "Українська",
        _ => language.ToString(),
    };

    private static void Store(SystemLanguage language) => PreferenceStore.SetInt(SelectedKey, (int)language);

    /// <summary>
    /// Tries the language itself, then its replacement, then the default, then the first enabled
    /// one. With only English enabled, Belarusian leads to Russian, which has no replacement, and
    /// so ends on English.
    /// </summary>
    private static SystemLanguage NearestEnabled(SystemLanguage language)
    {
        if (isLanguageEnabled(language)) return language;
        if (_languagesReplacements.Find(language) is { } replacement) return NearestEnabled(replacement);
        // Ensures that the list has a first entry for the line below.
        if (languagesEnabled.Length == 0) languagesEnabled = [languageDefault];
        return isLanguageEnabled(languageDefault) ? languageDefault : languagesEnabled[0];
    }

    /// <summary>
    /// A missing resource, or one that is not a whole number, gives English.
    /// </summary>
    private static SystemLanguage LoadDefault() =>
        int.TryParse(Resources.Load<string>(DefaultResource), CultureInfo.InvariantCulture, out var id)
            ? (SystemLanguage)id
            : SystemLanguage.English;

    public sealed record LangsContainer(SystemLanguage[] langs)
    {
        public static LangsContainer Parse(string json)
        {
            using var document = JsonDocument.Parse(json);
            return new(document.RootElement.TryGetProperty(nameof(langs), out var ids)
                ? [.. ids.EnumerateArray().Select(id => (SystemLanguage)id.GetInt32())]
                : []);
        }
    }
}
