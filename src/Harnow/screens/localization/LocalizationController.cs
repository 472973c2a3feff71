/*
 * Answers text lookups from one dictionary keyed by text key and language, which Load flattens
 * from the serializer's table. Calling Load again replaces it together with Keys and Languages.
 * Sprites do not use the table: each key names a TexData resource, which picks the picture for the
 * language. Lookups without a language use languageSelected.
 */
using EngineLog = Harnow.Engine.Log;

namespace QKLocalization;

/// <summary>Looks up texts and sprites by key and language. The first lookup of a text loads the table.</summary>
public static class LocalizationController
{
    private static Dictionary<(string Key, SystemLanguage Language), string>? _txtData;

    /// <summary>
    /// Stays empty until the table is loaded, since reading this list does not load it.
    /// </summary>
    public static List<string> Keys { get; private set; } = [];

    public static List<SystemLanguage> Languages { get; private set; } = [];

    private static Dictionary<(string Key, SystemLanguage Language), string> Texts
    {
        get
        {
            if (_txtData is null) Load();
            return _txtData!;
        }
    }

    public static void Load()
    {
        var table = LocalizationSerializer.LoadTranslations();
        Languages = [.. table.Keys];
        Keys = [.. table.Values.SelectMany(texts => texts.Keys).Distinct()];
        _txtData = [];
        foreach (var (language, texts) in table)
        {
            foreach (var (key, text) in texts) _txtData[(key, language)] = text;
        }
    }

    public static bool IsExist(string key, SystemLanguage language) => Texts.ContainsKey((key, language));

    /// <summary>The text in that language, else in the default language, else the empty text.</summary>
    public static LocalizedString GetLocalized(string key, SystemLanguage language)
    {
        // The result carries the language actually used. TextLocalizator passes it to IsExist to
        // tell a missing entry from one whose text is empty.
        if (!IsExist(key, language)) language = LanguageController.languageDefault;
        return new LocalizedString(language, key, Texts.GetValueOrDefault((key, language), ""));
    }

    public static string GetLocalizedString(string key) => GetLocalizedString(key, LanguageController.languageSelected);

    public static string GetLocalizedString(string key, SystemLanguage language) => GetLocalized(key, language).value;

    public static Sprite? GetLocalizedSprite(string key) =>
        GetLocalizedSprite(key, LanguageController.languageSelected);

    /// <summary>
    /// An empty key or a missing asset is logged and gives null. An asset without that language
    /// gives the sprite of its first entry.
    /// </summary>
    public static Sprite? GetLocalizedSprite(string key, SystemLanguage language)
    {
        if (string.IsNullOrEmpty(key))
        {
            EngineLog.Error("Invalid empty key");
            return null;
        }

        var asset = Resources.Load<TexData>($"{LocalizationSerializer.ResourceFolder}/{key}");
        if (asset is null) EngineLog.Error($"No asset for {key}");
        return asset?.GetTex(language).sprite;
    }

    /// <summary>
    /// Inside this class the name Log means this method, so the engine's log is reached through the
    /// alias EngineLog.
    /// </summary>
    public static void Log(string msg) => EngineLog.Info($"[Localization]: {msg}");

    public readonly record struct LocalizedString(SystemLanguage language, string key, string value);
}
