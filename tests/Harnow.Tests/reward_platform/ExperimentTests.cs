/*
 * Checks how the coin booster experiment reads its configuration and what it does when the
 * platform fails. One test hands answers straight to the experiment, while the others let Fetch
 * run its Init routine against the sandbox and then look at the requests and the log.
 */
using Pelltoro.Experimentes;
using Pelltoro.Experimentes.Implementations;
using static Harnow.Tests.PlatformStories;

namespace Harnow.Tests;

public sealed class ExperimentTests
{
    internal const string Path = "android/coins-booster-configuration";

    /// <summary>
    /// Two numbers turn the experiment on, with spaces and unknown keys allowed. One number makes
    /// it ready but leaves it off, and without parameters it is not even ready.
    /// </summary>
    [Theory]
    [InlineData("""{"parameters": " 120, 900", "more": 1}""", true, true)]
    [InlineData("""{"parameters": "120"}""", true, false)]
    [InlineData("""{"parameters": ""}""", false, false)]
    [InlineData("", false, false)]
    public void TheAnswerDecides(string answer, bool isReady, bool isOn)
    {
        var experiment = new VXExp_CoinBooster();
        experiment.ForceResponse(answer);
        Assert.Equal((isReady, isOn), (experiment.IsReady, experiment.IsOn));
    }

    [Fact]
    public void ThePlatformIsAskedAboutTheUserWhoStaysOutOfTheLog() => Story.RunBare(app =>
    {
        app.StartServices();
        var experiment = Fetch(app);
        Assert.Equal((120, 900), (experiment.BoosterPopUpTime, experiment.BoosterDuration));
        var query = Assert.Single(app.RequestsTo(Path)).Query;
        Assert.Equal("packageId gameVersion userId idfv idfa", string.Join(' ', query.AllKeys));
        Assert.Equal(Client.UserId, query["userId"]);
        Assert.Contains(app.LogLines, line => line.Contains("Experiment CoinBooster initialized: sandbox, 120,900"));
        // The query needs the user id, but the log must not repeat it.
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Client.UserId));
        Assert.Contains(nameof(VX_Experiment), File.ReadAllText(DataFolder.PathOf("harnow.log")));
    });

    [Fact]
    public void AFailureLeavesTheExperimentOff() => Story.RunBare(app =>
    {
        app.StartServices();
        (int Status, string Body, int Attempts, string? Error)[] cases =
        [
            (500, "", 6, null), (404, "", 1, null), (400, "", 1, null),
            (200, "<html>", 1, "not the JSON"), (200, """{"parameters": "30,x"}""", 1, "'x'"),
        ];
        // A 500 is retried until six requests were made, while 404 and 400 end after one.
        // Unreadable content in a 200 answer is not retried either, but it is reported as a
        // problem.
        foreach (var (status, body, attempts, error) in cases)
        {
            // Without this the attempts of the previous case would be counted again.
            app.Requests.Clear();
            Overrule(Path, status, body);
            Assert.False(Fetch(app).IsOn);
            Assert.Equal(attempts, app.RequestsTo(Path).Count);
            if (error is not null) app.ExpectProblem(error);
        }
    });

    private static VXExp_CoinBooster Fetch(App app)
    {
        var experiment = new VXExp_CoinBooster();
        var routine = RoutineRunner.StartRoutine(experiment.Init(EndPointSource.FromFirebase));
        // Init is a routine that spans many steps, retries included, so its results may be read
        // once it has stopped.
        app.WaitUntil(() => !routine.IsRunning);
        return experiment;
    }
}
