/*
 * Lets the player change the language with a button or a dropdown. Both work with positions in
 * languagesEnabled, attach their handler on creation, and take up the selected language in their
 * first frame. A click or choice goes to ChangeLanguage, which stores it and announces it.
 */
using static QKLocalization.LanguageController;

namespace QKLocalization;

/// <summary>Makes the button on its object step through the enabled languages, showing flag and name.</summary>
public sealed class LanguageChangerButton : Component
{
    public LanguageScriptable? _lang { get; set; }

    public required Text _displayName { get; init; }

    /// <summary>
    /// Wraps past the end: with three languages, stepping from 2 gives 3, which is stored as 0.
    /// </summary>
    public int CurIndex { get; set => field = value < languagesEnabled.Length ? value : 0; }

    protected override void OnCreate()
    {
        _lang ??= Resources.Load<LanguageScriptable>(LanguageScriptable.Resource);
        SceneObject.Get<Button>()!.Clicked.AddListener(Advance);
    }

    protected override void OnFirstFrame()
    {
        CurIndex = Array.IndexOf(languagesEnabled, languageSelected);
        Show(languageSelected);
    }

    private void Advance()
    {
        CurIndex++;
        ChangeLanguage(languagesEnabled[CurIndex]);
        Show(languagesEnabled[CurIndex]);
    }

    private void Show(SystemLanguage language)
    {
        var entry = _lang?.Languages.Find(candidate => candidate.lang == language);
        (SceneObject.Get<Button>()!.Image ?? SceneObject.Get<Image>())?.Sprite = entry?.Sprite;
        _displayName.Value = entry?.DisplayName ?? "";
    }
}

/// <summary>Makes the dropdown on its object a choice between the enabled languages.</summary>
public sealed class LanguageChangerDropdown : Component
{
    private Dropdown _d = null!;

    protected override void OnCreate()
    {
        _d = SceneObject.Get<Dropdown>()!;
        _d.ValueChanged.AddListener(index => ChangeLanguage(languagesEnabled[index]));
    }

    protected override void OnFirstFrame()
    {
        // The options must keep the order of languagesEnabled, because the handler uses the chosen
        // position as an index into it.
        _d.SetOptions(languagesEnabled.Select(GetLocalizedLanguageName));
        // IndexOf gives -1 for a language that is not enabled; the dropdown then shows the first
        // option.
        _d.Value = Math.Max(0, Array.IndexOf(languagesEnabled, languageSelected));
    }
}
