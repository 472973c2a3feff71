namespace QKLocalization;

public sealed record LanguageReplacementItem(SystemLanguage from, SystemLanguage to);

/// <summary>Languages that stand in for others which are not enabled.</summary>
public sealed record LanguageReplacement(params LanguageReplacementItem[] replacements)
{
    public SystemLanguage? Find(SystemLanguage language) => Array.Find(replacements, item => item.from == language)?.to;
}

public sealed record TextureLocalized(SystemLanguage language, Sprite? sprite);

/// <summary>One picture in its several languages.</summary>
public sealed class TexData : DataAsset
{
    public TextureLocalized[] sprs { get; set; } = [];

    /// <summary>The entry of that language, else the first.</summary>
    public TextureLocalized GetTex(SystemLanguage language)
    {
        if (sprs.Length == 0)
        {
            Log.Error($"Invalid TexData {Name}");
            sprs = [new TextureLocalized(default, null)];
        }

        return Array.Find(sprs, entry => entry.language == language) ?? sprs[0];
    }
}

public sealed record Language(SystemLanguage lang, string DisplayName, Sprite? Sprite);

/// <summary>How the language button presents each language.</summary>
public sealed class LanguageScriptable : DataAsset
{
    public const string Resource = "EnabledLanguages";

    public List<Language> Languages { get; init; } = [];
}
