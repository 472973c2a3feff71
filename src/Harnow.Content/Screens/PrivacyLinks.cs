namespace Harnow.Content;

/// <summary>The privacy rows of the settings window.</summary>
internal static class PrivacyLinks
{
    public static void AddTo(SceneObject dialog)
    {
        AddRegional(dialog, "PrivacySettings", "privacy.settings", panel => new GDPRButton { panel = panel });
        AddRegional(dialog, "OptOut", "privacy.doNotSell", panel => new CPPAButton { panel = panel });
        AddLink(dialog, "PrivacyPolicy", "privacy.policy", Icons.Document).Add(new PrivacyPolicyClickable());
    }

    // The holder stays active to follow the region, and has no height while its link is hidden.
    private static void AddRegional(SceneObject dialog, string name, string key, Func<SceneObject, ConsentButton> make)
    {
        var holder = dialog.AddRow(name + "Holder", 0);
        holder.Add(new Column());
        holder.Add(make(AddLink(holder, name, key, Icons.Shield).Hidden()));
    }

    private static SceneObject AddLink(SceneObject parent, string name, string key, Sprite icon) =>
        parent.AddRow(name, SettingsDialog.LinkHeight).AsQuietButton(key, icon).SceneObject;
}
