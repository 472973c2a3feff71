namespace QKLocalization;

/// <summary>Translates its object in its first frame and at every change of language, even while inactive.</summary>
public abstract class ComponentLocalizator : Component
{
    public required string Key { get; set; }

    public void Translate() => Translate(LanguageController.languageSelected);

    public abstract void Translate(SystemLanguage language);

    protected void LogError(string msg) => Log.Error($"###[Localizator]: {msg} at path: {PathOf(SceneObject)}");

    protected override void OnCreate() => LanguageController.onLanguageChanged += Translate;

    protected override void OnFirstFrame() => Translate();

    protected override void OnDestroy() => LanguageController.onLanguageChanged -= Translate;

    private static string PathOf(SceneObject node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}

/// <summary>Fills a text from the translation table. Without an entry the text stays as it is.</summary>
public abstract class TextLocalizator : ComponentLocalizator
{
    public abstract string text { get; set; }

    public override void Translate(SystemLanguage language)
    {
        if (!TryTranslate(language)) LogError($"No translation for key {Key}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object that is switched on in mid-frame is drawn once before its first frame.
        TryTranslate(LanguageController.languageSelected);
    }

    private bool TryTranslate(SystemLanguage language)
    {
        var entry = LocalizationController.GetLocalized(Key, language);
        var isFound = LocalizationController.IsExist(Key, entry.language);
        if (isFound) text = entry.value;
        return isFound;
    }
}

/// <summary>Translates the text widget on its object.</summary>
public class TextUILocalizator : TextLocalizator
{
    public override string text
    {
        get => Widget.Value;
        set => Widget.Value = value;
    }

    private Text Widget => field ??= SceneObject.Get<Text>()!;
}

/// <summary>The localizer of styled texts, which the engine draws with the same widget as plain ones.</summary>
public sealed class GlimraTextLocalizator : TextUILocalizator;

/// <summary>Swaps a picture for the one of the language. Without one the picture stays as it is.</summary>
public abstract class ImageLocalizator : ComponentLocalizator
{
    public abstract Sprite? sprite { get; set; }

    public override void Translate(SystemLanguage language) =>
        sprite = LocalizationController.GetLocalizedSprite(Key, language) ?? sprite;
}

/// <summary>Translates the image widget on its object.</summary>
public sealed class ImageUILocalizator : ImageLocalizator
{
    public override Sprite? sprite
    {
        get => SceneObject.Get<Image>()!.Sprite;
        set => SceneObject.Get<Image>()!.Sprite = value;
    }
}

/// <summary>Translates the sprite on its object.</summary>
public sealed class SpriteLocalizator : ImageLocalizator
{
    public override Sprite? sprite
    {
        get => SceneObject.Get<SpriteRenderer>()!.Sprite;
        set => SceneObject.Get<SpriteRenderer>()!.Sprite = value;
    }
}
