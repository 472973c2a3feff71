namespace Harnow.Content;

/// <summary>The sorting orders of the canvases, from back to front. The board and the slots lie from 0 to 19.</summary>
internal static class Layers
{
    public const int Backdrop = -100;
    public const int InGame = 30;
    public const int Popups = 90;
    public const int GameOver = 100;
    public const int Pause = 120;
    public const int MainMenu = 140;
    public const int Help = 150;
    public const int Settings = 160;
}
