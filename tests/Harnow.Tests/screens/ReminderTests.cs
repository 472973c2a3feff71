/*
 * Checks the reminders that are scheduled when the game loses the focus and cancelled when it
 * regains it. Each test waits for the notification permission to be settled, minimises the
 * application through HoursAheadOnLeaving and compares the delays found in the sandbox's
 * notification file. Tests about remembered state run the same Device twice.
 */
using System.Text.Json.Nodes;

namespace Harnow.Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// Parses the file anew at each access, so it reflects the latest scheduling or cancelling.
    /// </summary>
    private static JsonArray Schedule =>
        JsonNode.Parse(File.ReadAllText(DataFolder.PathOf("sandbox/notifications.json")))!["scheduled"]!.AsArray();

    /// <summary>
    /// The usual first delay is 5 hours: 10:20 leads to 15:20. From 17:20 it would end at 22:20, in
    /// the night, so the reminder moves to 12:20 the next day, 19 hours ahead; 18:20 and 21:20
    /// reach the same 12:20 after 18 and 15 hours.
    /// </summary>
    [Theory]
    [InlineData(10, 5)]
    [InlineData(7, 5)]
    [InlineData(17, 19)]
    [InlineData(18, 18)]
    [InlineData(21, 15)]
    public void LosingTheFocusSchedulesTwentyRemindersOutsideTheNightAndRegainingItCancelsThem(int hour, int firstAfter)
    {
        using var device = new Device { Now = new DateTimeOffset(2026, 3, 2, hour, 20, 0, TimeSpan.Zero) };
        device.Run(app =>
        {
            app.WaitUntil(PushController.instance.IsPermissionsGranted);
            Assert.Equal(Enumerable.Range(0, 20).Select(i => firstAfter + 48.0 * i), HoursAheadOnLeaving());
            Assert.Equal(Enumerable.Range(0, 20), Schedule.Select(entry => (int)entry!["id"]!));
            Assert.Equal("Harnow: Don't miss your bonus!", $"{Schedule[0]!["title"]}: {Schedule[0]!["text"]}");

            Application.SetMinimised(false);
            // The cancelling is checked after one frame has run with the focus back.
            app.Step();
            Assert.Empty(Schedule);
        });
    }

    [Fact]
    public void TheEarlyFirstReminderComesOnlyOnce()
    {
        using var device = new Device();
        device.Run(app =>
        {
            app.WaitUntil(PushController.instance.IsPermissionsGranted);
            Assert.Equal(5, HoursAheadOnLeaving()[0]);
        });
        // Six hours later the 5-hour reminder is past, so the next leaving starts with the 48-hour
        // interval.
        device.Now += TimeSpan.FromHours(6);
        device.Run(app =>
        {
            app.Step();
            Assert.Empty(Schedule);
            Assert.Equal(48, HoursAheadOnLeaving()[0]);
        });
    }

    /// <summary>
    /// The second row pairs a normal first delay with the largest int: twenty entries with readable
    /// dates must still come out.
    /// </summary>
    [Theory]
    [InlineData(9999, 9999, 0)]
    [InlineData(5, int.MaxValue, 20)]
    public void OnlyBothDelaysTogetherSwitchTheRemindersOff(int first, int interval, int count) => Story.Run(app =>
    {
        app.EditSandbox($$$"""
            {"remoteConfig": {"notification_timeshow_first": {{{first}}}, "notification_timeshow": {{{interval}}} }}
            """);
        app.WaitUntil(PushController.instance.IsPermissionsGranted);
        Assert.Equal(count, HoursAheadOnLeaving().Count);
    });

    [Theory]
    [InlineData("denied", false)]
    [InlineData("notificationsBlockedForApp", true)]
    public void WithoutThePermissionNothingIsScheduledAndOnlyADenialIsFinal(string answer, bool asksAgain)
    {
        using var device = new Device().With("sandbox.json", $$"""{"notificationPermission": "{{answer}}"}""");
        device.Run(app =>
        {
            // Both answers store this key, so its presence tells that the answer has arrived, not
            // which one it was.
            app.WaitUntil(() => PreferenceStore.HasKey("notif_denied"));
            Assert.Empty(HoursAheadOnLeaving());
        });
        device.With("sandbox.json", "{}").Run(app =>
        {
            app.WaitForGameScene();
            Assert.Equal(asksAgain, PushController.instance.IsPermissionsGranted());
        });
    }

    private static List<double> HoursAheadOnLeaving()
    {
        Application.SetMinimised(true);
        return [.. Schedule.Select(entry => ((DateTime)entry!["fireTime"]! - Time.LocalNow).TotalHours)];
    }
}
