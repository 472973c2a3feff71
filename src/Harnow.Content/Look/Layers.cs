namespace Harnow.Content;

/// <summary>The sorting orders of sprites and canvases, from back to front.</summary>
internal static class Layers
{
    public const int Backdrop = -100;

    /// <summary>What the tutorial dims goes just below it.</summary>
    public const int TutorialShadow = 2;

    // The game lifts a vanishing block and a dragged piece by 10.
    public const int Board = 3;
    public const int CellMarks = 4;
    public const int Blocks = 5;
    public const int Slots = 6;
    public const int Pieces = 7;
    public const int Sparks = 18;
    public const int Combo = 19;
    public const int Hand = 20;

    public const int InGame = 30;
    public const int Tutorial = 40;
    public const int GetMore = 80;
    public const int Popups = 90;
    public const int OneMoreChance = 95;
    public const int GameOver = 100;
    public const int Pause = 120;
    public const int MainMenu = 140;
    public const int Offer = 145;
    public const int Help = 150;
    public const int Settings = 160;
    public const int Developer = 165;
    public const int AdBreak = 200;
    public const int Gate = short.MaxValue;
}
