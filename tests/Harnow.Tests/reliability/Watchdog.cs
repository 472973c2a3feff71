/*
 * Checks the game's rules after each step of the app and fails the run at the first one broken.
 * The constructor hooks Check to the app's steps and queues uncaught exceptions, which Check then
 * reports. Beyond rules that hold at a single moment, it times states that must pass by themselves
 * and counts how often notable screens appear, for the tally that the tests print. Fail adds what
 * is on the screen, what can be reached and the sandbox file to its message.
 */
using System.Collections.Concurrent;
using Harnow.Content;
using Harnow.Sandbox;
using Pelltoro;
using RORid.AdNetworks;

namespace Harnow.Tests;

/// <summary>What must hold after every frame, whatever the player and the services do.</summary>
internal sealed class Watchdog
{
    /// <summary>
    /// Seconds: of game time for the states in Passing, of real time for ad breaks.
    /// </summary>
    private const float Patience = 15;

    // States that must pass by themselves, within some seconds of game time.
    private static readonly (string What, Func<bool> Holds)[] Passing =
    [
        ("a set on its way", () => DeririrSpawner.instance.IsDelivering),
        ("an exchange", () => Booster.Exchange.Mode.Value),
        ("a game without pieces", () =>
            IsPlaying && !TutorialManager.IsShowing && DeririrSpawner.instance.HasToSpawnNewDeririrs()),
        ("a lost game without its screen", () =>
            HarnowGameManager.instance.IsGameOver && !Screens.gameOverGUI.IsLive && !IsChanceOpen),
    ];

    /// <summary>
    /// The names are keys in the tally, and MonkeyTests demands some of them, so renaming one here
    /// means renaming it there.
    /// </summary>
    private static readonly (string What, Func<bool> Holds)[] Sights =
    [
        ("tutorials", () => TutorialManager.IsShowing),
        ("game overs", () => Screens.gameOverGUI.IsLive),
        ("offers of one more chance", () => IsChanceOpen),
        ("coin-booster offers", () => IsOfferOpen),
        ("coin boosters", () => VX_CoinBooster.InstanceSafe?.IsBoosterActive == true),
        ("ad breaks", () => IsAdBreak),
        ("full-screen ads", () => Advertising.IsAdOpen),
        ("rewarded videos", () => AdNetworksManager.instance.IsShowingRewarded()),
        ("pause menus", () => Screens.pauseGUI.IsLive),
        .. Booster.All.Select(booster => ($"{booster.Id} modes", (Func<bool>)(() => booster.Mode.Value))),
    ];

    /// <summary>
    /// Uncaught exceptions wait here until the next step, where a failure can end the run. They are
    /// only peeked at, so each later check would fail as well.
    /// </summary>
    private readonly ConcurrentQueue<Exception> _exceptions = [];
    private readonly ConcurrentDictionary<string, int> _tally;
    /// <summary>
    /// Seconds that each state in Passing has lasted without a break, at the same index.
    /// </summary>
    private readonly float[] _lasted = new float[Passing.Length];
    private readonly bool[] _wasSeen = new bool[Sights.Length];
    private int _lastFrame;
    private float _adBreakSeconds;

    public Watchdog(App app, ConcurrentDictionary<string, int> tally)
    {
        _tally = tally;
        Log.Uncaught += _exceptions.Enqueue;
        app.Stepped += Check;
    }

    public static bool IsPlaying =>
        HarnowGameManager.instance.OrNull() is { gameState: HarnowGameManager.GameState.game };

    /// <summary>The frames so far, not counting the steps of a minimised app.</summary>
    public int Frames { get; private set; }

    /// <summary>The frames so far in which something other than the game had the stage.</summary>
    public int Interruptions { get; private set; }

    private static GUIManager Screens => GUIManager.instance;

    private static bool IsChanceOpen => Screens.oneMoreChancePanel!.IsLive;

    private static bool IsOfferOpen => VX_CoinBooster.InstanceSafe?._boosterPopUp.IsPopUpActive == true;

    private static bool IsAdBreak => LoadingScreenPopup.instance.OrNull()?.State == true;

    public static void Fail(string what) => Assert.Fail($"""
        Frame {Time.FrameCount}: {what}
        On the screen: {string.Join(" | ", Gestures.LiveTexts.Select(text => text.Value.ReplaceLineEndings(" ")))}
        Within reach: {string.Join(", ", Gestures.ReachableControls.Select(control => control.Name))}
        Outside world: {File.ReadAllText(DataFolder.PathOf(SandboxFile.Name))}
        """);

    private static void Require(bool condition, string otherwise)
    {
        if (!condition) Fail(otherwise);
    }

    private void Check()
    {
        if (_exceptions.TryPeek(out var exception)) Fail(exception.ToString());
        // Counted before the frame number is compared, so steps of a minimised app count too.
        // Monkey compares this number before and after a drop to learn whether anything came
        // between.
        if (!Application.HasFocus || Time.Scale == 0 || !IsPlaying || TutorialManager.IsShowing) Interruptions++;
        // An unchanged frame number means that the step made no frame, so there is nothing new to
        // check.
        if (Time.FrameCount == _lastFrame) return;
        _lastFrame = Time.FrameCount;
        Frames++;
        if (!HarnowGameManager.instance.Exists()) return;

        CountSights();
        CheckSlots();
        var isTimeStopped = Screens.pauseGUI.IsLive || Screens.tutorialGUI.IsLive || IsAdBreak;
        // Together these two lines allow only a scale of 1 in normal play and only 0 under a
        // stopping screen. A scale of 0.5 fails in both cases.
        Require(Time.Scale == 1 || isTimeStopped, "time stands still for no reason");
        Require(Time.Scale == 0 || !isTimeStopped, "time runs under a screen that stops it");
        Require(!IsOfferOpen || !Screens.pauseGUI.IsLive, "an offer over the pause menu cannot be denied");
        if (Application.IsPaused) return;

        // An ad break stops game time, so its length has to be measured in unscaled time;
        // Time.Delta would add nothing.
        _adBreakSeconds = IsAdBreak ? _adBreakSeconds + Time.UnscaledDelta : 0;
        Require(_adBreakSeconds < Patience, "an ad break does not end");
        if (Time.Delta > 0) Require(Pointer.IsDown || !GameAssets.IsDragging.Value, "a drag has outlived its press");
        foreach (var (i, (what, holds)) in Passing.Index())
        {
            // Game time stands still under a pause menu, so a state does not age there. A single
            // frame without the state starts the count again at zero.
            _lasted[i] = holds() ? _lasted[i] + Time.Delta : 0;
            if (_lasted[i] > Patience) Fail($"{what} does not end");
        }
    }

    private void CountSights()
    {
        foreach (var (i, (what, holds)) in Sights.Index())
        {
            // Only a change from unseen to seen is counted: a tutorial that shows for 200 frames
            // adds one, and one that goes away and comes back adds two.
            if (holds() == _wasSeen[i]) continue;
            _wasSeen[i] = !_wasSeen[i];
            if (_wasSeen[i]) _tally.Count(what);
        }
    }

    private static void CheckSlots()
    {
        // An exchanged piece, which falls off the screen with its colliders off, is in no slot.
        var pieces = Scenes.Active.Roots.Select(root => root.Get<Deririr>()).OfType<Deririr>()
            .Where(piece => piece.IsLive && piece.SceneObject.GetInChildren<BoxCollider>()!.Enabled).ToList();
        // Pieces that share a spawn point collapse into one here, so the count drops below the
        // number of pieces.
        Require(pieces.DistinctBy(piece => piece.assignedSpawnPoint).Count() == pieces.Count, "two pieces in a slot");
        Require(pieces.All(DeririrSpawner.instance.SpawnedDeririrs.Contains), "a piece that the spawner has lost");
    }
}
