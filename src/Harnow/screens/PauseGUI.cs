namespace Harnow;

/// <summary>The pause screen.</summary>
public sealed class PauseGUI : TimeStoppingGUI;
