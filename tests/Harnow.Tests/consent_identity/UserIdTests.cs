/*
 * Checks which ids UserIdController accepts and which user id it serves while the device's
 * identifiers are readable, failing or malformed. The tests that need a device write its sandbox
 * files first, then run the app and go through Start. Start launches only the controller and waits
 * for its advertising-id callback, so ids are not read before that callback has come.
 */
using static Harnow.Tests.ConsentStories;

namespace Harnow.Tests;

public sealed class UserIdTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0000-00 00", false)]
    [InlineData("0000-0001", true)]
    public void AnIdOfZerosIsNotValid(string? id, bool isValid) =>
        Assert.Equal(isValid, UserIdController.IsIdValid(id));

    [Fact]
    public void TheLastGoodUserIdServesUntilTheRewardAppCanBeReadAgain()
    {
        using var device = new Device();
        var firstId = "";
        device.RunBare(app =>
        {
            Start(app);
            firstId = Ids.UserId;
            Assert.True(Guid.TryParse(firstId, out _));
        });
        // The second id is already on the device while reading fails, so the first id seen in this
        // run must come from what the earlier run kept.
        device.With("sandbox/identifiers.json", """{"gaid": "g", "appSetId": "a", "userId": "second-id"}""");
        device.With("sandbox.json", """{"faults": {"identifiers": "failing"}}""").RunBare(app =>
        {
            Start(app);
            Assert.Equal((firstId, ""), (Ids.UserId, Ids.AppSetId));

            // Lifting the fault does not change the id by itself: the first return still serves
            // the old one. Only the second return drops it, leaving no valid id until the
            // controller is ready again.
            app.EditSandbox("{}");
            app.LeaveAndReturn();
            app.FastForward(3);
            Assert.Equal(firstId, Ids.UserId);

            app.LeaveAndReturn();
            Assert.False(Ids.IsHasAnyValidId());
            app.WaitUntil(UserIdController.GetIsReady);
            Assert.Equal(("second-id", "a"), (Ids.UserId, Ids.AppSetId));
        });
    }

    [Fact]
    public void AMalformedUserIdIsAReadErrorAndTheAdvertisingIdWaitsForConsent()
    {
        using var device = new Device();
        Directory.CreateDirectory(device.PathOf("sandbox"));
        device.With("sandbox/identifiers.json", """{"gaid": "g", "appSetId": "00-00", "userId": "Upper-Case"}""");
        device.RunBare(app =>
        {
            Start(app);
            Assert.True(Ids.IsHasAnyValidId());
            // The malformed user id is listed as empty, while the "00-00" app set id passes
            // through unchanged.
            Assert.Equal(
                [new("googleAdId", ""), new("userId", ""), new("idfv", "00-00")],
                Ids.GetIdentifiers(true, false).ToList());
        });
    }

    private static void Start(App app)
    {
        app.StartOnly(nameof(UserIdController));
        var isReady = false;
        UserIdController.ExecuteOnAdvertisingId(() => isReady = true);
        app.WaitUntil(() => isReady);
    }
}
