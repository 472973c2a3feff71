/*
 * Checks the life of singleton services and the tools that run work later: delayed actions,
 * guarded routines, ready queues and queued preference writes. Story.Run brings the services up
 * itself, while RunBare leaves their creation to the test. Time passes just when a test steps or
 * waits, so the order of hooks and frames can be compared exactly. Recorder, at the end, is a
 * service that writes down the hooks it receives.
 */
using System.Reflection;
using RORid;

namespace Harnow.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void AllServicesStartInTheirOrder() => Story.Run(app =>
    {
        // An event declared without accessors has a private field of the same name. Its invocation
        // list keeps the order of subscription, which gives the order in which the services
        // started.
        var frameHooks = (Action)typeof(EngineEvents)
            .GetField(nameof(EngineEvents.OnUpdateEvent), BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null)!;
        var started = frameHooks.GetInvocationList().Select(hook => hook.Target).OfType<ISingletonService>()
            .Select(service => service.GetType()).ToList();

        Assert.Equal(
            [
                "ServicesInitializer", "AdNetworksManager", "AppOpenAdsController", "FirebaseRemoteConfigController",
                "MobileNativePopupsController", "RateUsPopupController", "NetworkStatsSender", "UserIdController",
                "PelltoroApi", "PelltoroEventTrackerInitializer", "MainThreadDispatcher", "AudioAdsController",
                "IosCompabilityController", "PushController", "VpnCheckerController", "UnifiedIdController",
                "LiveRampController", "PelltoroRemoteConfig", "UserConsentController", "FirebaseInitializer",
                "FirebaseMessagingController", "EarlyInters",
            ],
            started.Select(type => type.Name));
        // A concrete service that is missing from the start-up fails here, so a new one has to be
        // added both there and to the list above.
        Assert.Empty(typeof(AppInit).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISingletonService))).Except(started));
    });

    [Fact]
    public void AServiceHearsTheEngineFromItsCreationUntilItIsDisposed() => Story.RunBare(app =>
    {
        Recorder.Create();
        // The reference is kept because instance is null after Dispose.
        var service = Recorder.instance;
        // Both creation hooks run before instance is set, so a service must not use its own
        // instance in them.
        Assert.Equal(["create without instance", "after create without instance"], service.Heard);
        service.Heard.Clear();

        app.Step();
        Application.SetMinimised(true);
        service.Dispose();
        Application.SetMinimised(false);
        app.Step();

        // On the first step the frame hook comes before the start hook. Returning from the
        // background after Dispose leaves no trace, so the service no longer listens.
        Assert.Equal(["frame", "start", "focus False", "pause True", "destroy"], service.Heard);
        Assert.Null(Recorder.instance);
    });

    [Fact]
    public void ADisabledServiceIsLeftOutAndASecondStartUpCreatesNothing() => Story.RunBare(app =>
    {
        // Names are matched with case: PushController is left out, but the lower-case name does
        // not stop MainThreadDispatcher from being created.
        SingletonServiceSettings.i.controllersDisabled = ["PushController", "mainthreaddispatcher"];
        AppInit.InitializeServices();
        var dispatcher = MainThreadDispatcher.instance;
        AppInit.InitializeServices();

        Assert.Null(PushController.instance);
        Assert.NotNull(dispatcher);
        Assert.Same(dispatcher, MainThreadDispatcher.instance);
    });

    [Fact]
    public void ADelayIsGameTimeButNoDelayIsTheNextFrame() => Story.RunBare(app =>
    {
        var ran = "";
        Time.Scale = 0;
        RoutineRunner.ActionDelayed(() => ran += "late ", 2);
        RoutineRunner.ActionDelayed(() => ran += "next ");
        Assert.Equal("", ran);
        // With game time stopped, the action without a delay still runs in the next frame, while
        // the 2 second delay makes no progress.
        app.Wait(3);
        Time.Scale = 1;
        app.Wait(1.9f);
        Assert.Equal("next ", ran);
        app.Wait(0.1f);
        Assert.Equal("next late ", ran);
    });

    [Fact]
    public void AGuardedRoutineCountsAsRunningFromItsFirstStep() => Story.RunBare(app =>
    {
        var steps = 0;
        RoutineRunner.RoutineExtended routine = null!;
        // The routine's body refers to this variable, so it must not run before the assignment is
        // done. That is why isRun is false and Start is called separately.
        routine = new(Count(), isRun: false);
        routine.Start();
        app.Step(2);
        routine.Stop();
        app.Step(2);
        // Start runs the first step at once and two frames add two more. The nested Start calls
        // are refused and logged, so they neither restart nor double the routine.
        Assert.Equal((3, false), (steps, routine.isRunning));
        Assert.Equal(3, app.LogLines.Count(line => line.Contains("cannot be started")));

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                routine.Start();
                yield return Wait.Frame;
            }
        }
    });

    [Fact]
    public void AReadyQueueKeepsItsOrderAndSurvivesAFailingAction() => Story.RunBare(app =>
    {
        var (isReady, ran) = (false, "");
        var queue = new ConditionWaitActionQueue(() => isReady);
        queue.InvokeOnReady(() => (ran, isReady) = (ran + "a", false));
        queue.InvokeOnReady(() => throw new InvalidOperationException("broken caller"));
        queue.InvokeOnReady(() => ran += "b");
        app.Step(3);
        isReady = true;
        // Once the condition holds, a new action runs immediately, ahead of those still queued.
        queue.InvokeOnReady(() => ran += "!");
        app.Step();
        // The condition is tested once for the whole batch: "a" makes it false, yet "b" still
        // runs. The exception in between is reported and does not stop the queue.
        Assert.Equal("!ab", ran);
        app.ExpectProblem("broken caller");

        // Now the condition is tested before each action, so "d" has to wait until the flag is set
        // again.
        queue.CheckConditionEverytime().InvokeOnReady(() => (ran, isReady) = (ran + "c", false));
        queue.InvokeOnReady(() => ran += "d");
        foreach (var expected in new[] { "!abc", "!abcd" })
        {
            isReady = true;
            app.Step(3);
            Assert.Equal(expected, ran);
        }
    });

    [Fact]
    public void QueuedWritesLandInTheNextFrameOrAtAPauseOrAQuit()
    {
        using var device = new Device();
        device.Run(app =>
        {
            var worker = new Thread(() => Array.ForEach([4, 5], value => PrefsManager.SetInt("A", value)));
            worker.Start();
            worker.Join();
            // Writes from another thread are queued, so the value is not visible before the next
            // frame. They are applied in order, and 5 wins over 4.
            Assert.Equal(0, PrefsManager.GetInt("A"));
            app.Step();
            Assert.Equal(5, PreferenceStore.GetInt("__A"));

            PrefsManager.SetString("B", "at the pause");
            // A pause writes the queue to disk without waiting for a frame.
            Application.SetMinimised(true);
            Assert.Contains("at the pause", File.ReadAllText(DataFolder.PathOf("preferences.json")));
            // No frame follows this write, so the quit must save it. The next run finds its ticks
            // as text.
            PrefsManager.SetDateTime("C", new DateTime(1234, DateTimeKind.Utc));
        });
        device.RunBare(app => Assert.Equal("1234", PreferenceStore.GetString("__C_dt")));
    }

    private sealed class Recorder : SingletonService<Recorder>
    {
        /// <summary>
        /// C# runs this initialiser before the base constructor, so the list exists however early a
        /// hook is called.
        /// </summary>
        public List<string> Heard { get; } = [];

        public static void Create() => InitializeService();

        protected override void OnCreate() => Hear("create");

        protected override void OnAfterCreate() => Hear("after create");

        protected override void OnFirstFrame() => Hear("start");

        protected override void OnFrame() => Hear("frame");

        protected override void OnFocus(bool hasFocus) => Hear($"focus {hasFocus}");

        protected override void OnPause(bool isPaused) => Hear($"pause {isPaused}");

        protected override void OnDestroy() => Hear("destroy");

        /// <summary>
        /// Notes whether instance was already set when the hook ran.
        /// </summary>
        private void Hear(string hook) => Heard.Add(instance is null ? $"{hook} without instance" : hook);
    }
}
