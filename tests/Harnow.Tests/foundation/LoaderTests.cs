/*
 * Checks the loaders that take the app from start-up to its first real scene: DravikApp, Splash,
 * Preloader, SplashScreen and FakeLoadingBar. A sandbox.json on the device sets the remote values,
 * delays and faults, a loader is added to a scene object, and the test then watches the active
 * scene, a bar and the clock. Where RunBare is used with remote config, services must be
 * initialised before the loader is added.
 */
using DravikSDK.App;
using DravikSDK.Preloader;
using DravikSDK.RemoteConfig;
using DravikSDK.Variables;

namespace Harnow.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void TheAppLoadsTheRemoteSkinAndItsFirstLaunchSceneOnce()
    {
        using var device = new Device();
        // The runs share one device, so what is stored in one carries over to the next. "NIGHT"
        // matches no skin because case matters, and the first skin is used. "night" then opens
        // Intro, its first-launch scene, and the third run goes straight to Night.
        foreach (var (skin, scene) in new[] { ("NIGHT", "Day"), ("night", "Intro"), ("night", "Night") })
        {
            device.With("sandbox.json", $$$"""{"remoteConfig": {"skin_name": "{{{skin}}}"}}""").Run(app =>
            {
                DefineScenes();
                // The first scene's own loader gives way to one that exists already.
                new SceneObject("Loader").Add(new DravikApp
                {
                    remoteGameConfig = new RemoteGameConfig(),
                    skins = [new("day", "Day"), new("night", "Night", "Intro")],
                });
                app.WaitUntil(() => Scenes.Active.BuildIndex > 0, withinSeconds: 3);
                Assert.Equal(scene, Scenes.Active.Name);
            });
        }
    }

    [Theory]
    [InlineData("{}", 1, 2.5, true)]
    [InlineData("""{"online": false}""", 1, 1.2, false)]
    [InlineData("""{"region": "gdpr"}""", 6, 6.2, false)]
    [InlineData("""{"faults": {"webApi/android/status": "silent"}}""", 6, 6.6, false)]
    public void SplashInitialisesOnlyWhatArrivedInTime(
        string sandbox, double earliest, double latest, bool isInitialised)
    {
        using var device = new Device().With("sandbox.json", sandbox);
        device.RunBare(app =>
        {
            AppInit.InitializeServices();
            var config = new RemoteGameConfig { stringVariables = { new("skin_name", new StringVariable()) } };
            var bar = NewBar();
            new SceneObject("Loader").Add(new Splash { slider = bar, remoteGameConfig = config });

            // A fill of 0.99 marks the end of the waiting. Offline ends it after about 1 second,
            // while the gdpr region and a silent status call hold it for about 6. In those three
            // cases the config variable is still null.
            app.WaitUntil(() => bar.FillAmount == 0.99f);
            Assert.InRange(Time.Real, earliest, latest);
            Assert.True(Scenes.IsLoading);
            Assert.Equal(isInitialised ? "default" : null, config.stringVariables[0].Variable.Value);
        });
    }

    /// <summary>
    /// An immediate fetch leads to the remote skin within 1 second. One that takes 6 seconds is
    /// given up between 3.1 and 4.1 seconds, and the first skin is used.
    /// </summary>
    [Theory]
    [InlineData(0, "Night", 1)]
    [InlineData(6, "Day", 4.1)]
    public void ThePreloadersWaitsShareOneBudget(int fetchSeconds, string scene, double latest)
    {
        using var device = new Device().With("sandbox.json", $$$"""
            {"remoteConfig": {"skin_name": "night"}, "delays": {"remoteConfig/fetch": {{{fetchSeconds}}}}}
            """);
        device.RunBare(app =>
        {
            DefineScenes();
            AppInit.InitializeServices();
            new SceneObject("Loader").Add(new Preloader { skins = [new("day", "Day"), new("night", "Night")] });
            app.WaitUntil(() => Scenes.Active.BuildIndex > 0);
            Assert.Equal(scene, Scenes.Active.Name);
            Assert.InRange(Time.Real, latest - 1, latest);
        });
    }

    [Fact]
    public void TheSplashScreenStaysForItsMinimumTimeAndTheFakeBarFollowsTheClock() => Story.RunBare(app =>
    {
        DefineScenes();
        var (bar, progress) = (NewBar(), new List<float>());
        var loader = new SceneObject("Loader");
        loader.Add(new SplashScreen { sceneToLoadName = "Night", minLoadingSeconds = 3, loadingBar = bar });
        loader.Add(new FakeLoadingBar { maxExpectedLoadingTime = 2, onProgressUpdate = { progress.Add } });

        app.Wait(1);
        Assert.Equal(0.5f, progress[^1], tolerance: 0.02f);
        app.Wait(1.9f);
        // After 2.9 of 3 seconds the bar stands at 0.9, not 0.97, so it does not follow the clock.
        // The fake bar passed its 2 seconds earlier and must have reported completion once, not on
        // each later frame.
        Assert.Equal((0.9f, "", 1), (bar.FillAmount, Scenes.Active.Name, progress.Count(value => value >= 1)));
        app.Wait(0.2f);
        Assert.Equal("Night", Scenes.Active.Name);
    });

    private static Image NewBar() => Scenes.Active.AddRect("Bar").AddImage(null);

    /// <summary>
    /// The scenes are empty because just their names and build indexes are checked. They must be
    /// defined before a loader runs.
    /// </summary>
    private static void DefineScenes() =>
        Scenes.Define(new[] { "Day", "Night", "Intro" }.Select(name => new SceneDefinition(name, _ => { })));
}
