/*
 * Holds one shared set of events and variables for each of the three boosters, so that code which
 * never meets directly can work on the same objects. BoosterButtons, for one, raises Request and
 * listens to Count, Interactable and Mode. The mode comes from GameAssets; the rest is created
 * here under names that begin with the booster's.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The events and variables that tie one booster's button, controller and get-more screen together.</summary>
internal sealed class Booster(string name, BoolVariable mode, int chargesPerVideo)
{
    public static Booster Bomb { get; } = new("Bomb", GameAssets.BombModeActive, chargesPerVideo: 1);

    public static Booster Rotation { get; } = new("Rotation", GameAssets.RotationModeActive, chargesPerVideo: 2);

    public static Booster Exchange { get; } = new("Exchange", GameAssets.ExchangeModeActive, chargesPerVideo: 2);

    /// <summary>
    /// Has to stay below the three boosters: static initialisers run from top to bottom, and above
    /// them it would hold nulls. BoosterButtons places the buttons in this order.
    /// </summary>
    public static IReadOnlyList<Booster> All { get; } = [Bomb, Rotation, Exchange];

    public string Name => name;

    /// <summary>The name in translation keys, file names and ad placements.</summary>
    public string Id => name.ToLowerInvariant();

    public Sprite Icon => Art.Get($"icon-{Id}");

    public BoolVariable Mode => mode;

    /// <summary>
    /// Set once by an initialiser; with =&gt; each reader would get an event of its own, and
    /// listeners would miss what others raise.
    /// </summary>
    public GameEvent Request { get; } = GameAssets.New<GameEvent>($"{name}Request");

    public GameEvent ShowGetMore { get; } = GameAssets.New<GameEvent>($"ShowGetMore{name}");

    public BoolVariable Interactable { get; } = GameAssets.New<BoolVariable>($"{name}Interactable");

    public IntVariable Count { get; } = GameAssets.New<IntVariable>($"{name}Count");

    public IntVariable InitialCount { get; } = Number($"{name}InitialCount", 2);

    public IntVariable CountPerVideo { get; } = Number($"{name}CountPerVideo", chargesPerVideo);

    private static IntVariable Number(string name, int value) =>
        DataAsset.Load(new IntVariable { Name = name, _value = value });
}
