namespace Harnow;

/// <summary>One tutorial: a prepared board, its pieces, and the moves to make.</summary>
/// <param name="deririrToSpawn">One template, or none, for each slot.</param>
public sealed record TutorialSettings(
    string tutorialName,
    Template<Deririr>?[] deririrToSpawn,
    InspectorGrid tutorialGridPiecesConfiguration,
    TutorialStep[] tutorialSteps,
    OnCompletedGraphic onCompletedGraphic);

/// <summary>One move: the piece of exactly one slot goes onto exactly these cells.</summary>
public sealed record TutorialStep(
    Vector2 handStartPosition,
    Vector2 handEndPosition,
    DeririrSpawnPoint clickableSpawnPoint,
    InspectorGrid fillableGridPieces);

/// <summary>A flag for each cell, in board order.</summary>
public sealed record InspectorGrid(int rows, int columns, bool[] enabledBools)
{
    public bool[] GetEnabledBools() => enabledBools;
}
