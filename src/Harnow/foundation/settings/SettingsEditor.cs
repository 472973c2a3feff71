namespace DravikSDK.Utils;

/// <summary>
/// The options of the data-asset code generator. The running game neither finds nor makes this asset.
/// </summary>
public sealed class SettingsEditor : DataAsset
{
    public static SettingsEditor? Instance { get => field.OrNull(); private set; }

    public string CodeGenerationTargetDirectory { get; init; } = "CODE_GENERATION";

    public bool CodeGenerationAllowOverwrite { get; init; }

    public int MenuPosition { get; init; } = 120;

    public static SettingsEditor? GetInstance() => null;

    protected override void OnLoad() => Instance = this;
}
