namespace DravikSDK.Cheats;

/// <summary>Shows and copies a console text, to which nothing in this build writes.</summary>
public sealed class CheatConsole : Component
{
    private readonly string _logStr = "";

    public StringVymarEvent onConsoleContentChanged { get; } = [];

    public void ValidatView() => onConsoleContentChanged.Invoke(_logStr);

    public void CopyToClipboard() => Sdk.Get<IDevice>().CopyToClipboard(_logStr);

    protected override void OnEnable() => ValidatView();

    protected override void OnFixedStep() => ValidatView();
}
