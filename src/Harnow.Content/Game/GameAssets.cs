/*
 * Holds the shared events and variables that let the board, boosters, combos and dialogs work
 * together without direct references. They are created once, when the class is first used, and the
 * builders of each scene pass the same instances to their components. Whoever raises an event or
 * sets a variable therefore reaches the others that were given it.
 */
using System.Runtime.CompilerServices;
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The events and variables through which the parts of the game scene talk. They outlive the scene.</summary>
public static class GameAssets
{
    public static GameEvent GridChanged { get; } = New<GameEvent>();
    public static GameEvent GameStarted { get; } = New<GameEvent>();
    /// <summary>
    /// The grid is given this event, and both the combo banner and the coin button respond to it.
    /// </summary>
    public static GameEvent GridLinesRemoved { get; } = New<GameEvent>();
    public static GameEvent DeririrDestroyed { get; } = New<GameEvent>();
    public static GameEvent DeririrSpawnPerformed { get; } = New<GameEvent>();
    public static GameEvent ScoreInitialized { get; } = New<GameEvent>();
    /// <summary>
    /// Opens the notice that there is no video, which the offer dialogs share.
    /// </summary>
    public static GameEvent ShowNoAds { get; } = New<GameEvent>();

    public static IntVariable Score { get; } = New<IntVariable>();
    public static IntVariable HighScore { get; } = New<IntVariable>();
    public static BoolVariable IsDragging { get; } = New<BoolVariable>();

    public static BoolVariable BombModeActive { get; } = New<BoolVariable>();
    public static BoolVariable RotationModeActive { get; } = New<BoolVariable>();
    public static BoolVariable ExchangeModeActive { get; } = New<BoolVariable>();
    /// <summary>
    /// The two tutorial flags are bound to preference storages in BoosterRules; the two used flags
    /// are passed to the controllers without one.
    /// </summary>
    public static BoolVariable BombUsed { get; } = New<BoolVariable>();
    public static BoolVariable TutorialBombPlayed { get; } = New<BoolVariable>();
    public static BoolVariable RotationUsed { get; } = New<BoolVariable>();
    public static BoolVariable TutorialRotationPlayed { get; } = New<BoolVariable>();

    /// <summary>While true, the tutorial, the boosters and the offers of a video hold interstitials back.</summary>
    public static BoolVariable ImprovedIntersAbTestActive { get; } = New<BoolVariable>();

    /// <summary>
    /// Set before loading, so the variable is already true for its first reader.
    /// </summary>
    public static BoolVariable UseHandPointer { get; } =
        DataAsset.Load(new BoolVariable { Name = nameof(UseHandPointer), _value = true });

    public static StringVariable ComboVariantId { get; } = DataAsset.Load(
        new StringVariable { Name = nameof(ComboVariantId), DefaultValue = "default", _useDefaultValue = true });

    /// <summary>
    /// The compiler fills in the name of the calling property, so Score gets an asset named
    /// "Score", and renaming the property renames the asset. Called from inside a method, it would
    /// take that method's name, so pass a name there.
    /// </summary>
    internal static T New<T>([CallerMemberName] string name = "") where T : DataAsset, new() =>
        DataAsset.Load(new T { Name = name });
}
