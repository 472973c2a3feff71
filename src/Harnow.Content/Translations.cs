using QKLocalization;

namespace Harnow.Content;

/// <summary>
/// The game's languages, and labels that follow them. In Data/langs.csv a text with a comma stands in double quotes,
/// a double quote is doubled, and \n is a line break.
/// </summary>
internal static class Translations
{
    public static void Register()
    {
        Resources.Register(LocalizationSerializer.pathLangCsvResources, () => Embedded.Text("langs.csv"));
        Resources.Register(LanguageController.EnabledResource, () => Embedded.Text("languagesEnabled.json"));
        Resources.Register(LanguageController.DefaultResource, () => $"{(int)SystemLanguage.English}");
        Resources.Register(LanguageScriptable.Resource, () => new LanguageScriptable
        {
            Languages = [.. LanguageController.languagesEnabled.Select(Present)],
        });
    }

    /// <summary>Fills the object's rectangle with the text of a key, in whatever language is selected.</summary>
    public static Text AddLocalizedText(this SceneObject self, string key, TextStyle style, Color? color = null)
    {
        var text = self.AddText("", style, color);
        self.Add(new TextUILocalizator { Key = key });
        return text;
    }

    /// <summary>Hands the text of a key to code that shows it, and again at every change of language.</summary>
    public static void AddTranslation(this SceneObject self, string key, Action<string> use) =>
        self.Add(new Relay(use) { Key = key });

    private static Language Present(SystemLanguage language) =>
        new(language, LanguageController.GetLocalizedLanguageName(language), Icons.Language);

    private sealed class Relay(Action<string> use) : TextLocalizator
    {
        public override string text { get; set => use(field = value); } = "";
    }
}
