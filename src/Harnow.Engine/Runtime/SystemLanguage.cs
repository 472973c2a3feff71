namespace Harnow.Engine;

/// <summary>The languages that a device can report. Their numbers are stored, so the order must stay.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Hindi, Unknown,
}

/// <summary>Reads the locales of the operating system.</summary>
public static class Locale
{
    // In the order of the languages' numbers.
    private const string Codes = "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is "
        + "id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi";

    /// <param name="language">An ISO 639 code, such as "de".</param>
    /// <param name="country">An ISO 3166 code, such as "AT".</param>
    public static SystemLanguage ToLanguage(string? language, string? country) => (language, country) switch
    {
        ("zh", "CN" or "SG") => SystemLanguage.ChineseSimplified,
        ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
        ("hi", _) => SystemLanguage.Hindi,
        ("nb" or "nn", _) => SystemLanguage.Norwegian,
        ("sr" or "hr" or "bs", _) => SystemLanguage.SerboCroatian,
        _ => Array.IndexOf(Codes.Split(' '), language) is >= 0 and var id ? (SystemLanguage)id : SystemLanguage.Unknown,
    };
}
