/*
 * Checks the gate that decides whether a player may go on. It detects a VPN, sends the result with
 * the sanity check in the vd header, and then passes, shows a dialog or raises an overlay. The
 * tests change the sandbox or the list of network interfaces, trigger a new check by leaving and
 * returning or by clicking Ok, and then look at the dialogs, requests and cloud reports. The last
 * test calls VpnDetector directly with made-up interfaces.
 */
using System.Net;
using System.Net.NetworkInformation;
using RORid.AdNetworks;
using static Harnow.Tests.ConsentStories;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class GateTests
{
    private const string VpnWarning = "you must disable your VPN connection";

    private static bool IsOverlayUp => Gate.vpnCheckerPanel._panel.IsActive;

    [Fact]
    public void AnInvalidUserCanOnlyContactSupportOrQuit() =>
        RunIn("""{"validUser": false, "remoteConfig": {"customer_support_email": "help@studio.test"}}""", app =>
        {
            app.WaitUntil(() => app.Shows("something wrong with your account, please contact help@studio.test"));
            // Time passes so that ads would have started if the gate did not hold them back.
            app.FastForward(8);
            Assert.False(AdNetworksManager.Initialized || AdNetworksManager.instance.IsAdsAllowed());
            // Comparing the whole list proves that no control of the game behind the dialog can be
            // reached.
            Assert.Equal(["Contact support", "Quit"], Gestures.ReachableControls.Select(control => control.Name));

            app.Click("Contact support");
            app.WaitUntil(() => app.OpenedLinks.Count > 0);
            // Subject and body are percent-encoded: "ID: " becomes ID%3A%20 in front of the app
            // set id.
            Assert.Equal(
                "mailto:help@studio.test?subject=User%20Support%20Request%20-%20Unable%20to%20Access%20Game"
                + $"&body=ID%3A%20{Ids.AppSetId}",
                Assert.Single(app.OpenedLinks));

            // Between two dialogs it is the overlay that keeps the player out.
            app.WaitUntil(() => !app.Shows("something wrong"));
            Assert.Same(Gate.vpnCheckerPanel._panel, Assert.Single(Gestures.ReachableControls).SceneObject.Parent);

            app.Click("Quit");
            app.WaitUntil(() => Application.IsQuitRequested);
        });

    [Fact]
    public void AVpnThatAppearsInTheBackgroundBlocksTheGameUntilItIsGone() => Story.Run(app =>
    {
        app.WaitUntil(() => Gate.isTestPassed && Time.Unscaled > 3);
        app.LeaveAndReturn();
        app.Wait(1);
        Assert.False(IsOverlayUp);
        // Returning without a VPN must not send a second request.
        Assert.Single(app.RequestsTo(SanityCheck));

        app.EditSandbox("""{"vpn": true}""");
        app.LeaveAndReturn();
        app.WaitUntil(() => app.Shows(VpnWarning) && IsOverlayUp);
        // The VPN is still on, so Ok brings the warning back. This attempt adds neither a report
        // nor, as the final list of headers shows, a request.
        app.Click("Ok");
        app.Wait(2);
        Assert.True(app.Shows(VpnWarning));
        var report = Assert.Single(app.CloudReports("vpn_found"));
        Assert.Equal(
            $"package=com.dravik.harnow gameVersion={Application.Version} vd=true isValidUser=false isUsingVpn=true "
            + "isFromAllowedCountry=true fraudScore=high vpn_interface_name=tun0 "
            + $"gaid={AdvertisingId} user_id={Ids.UserId} c_adv=true",
            string.Join(' ', report["parameters"]!.AsObject().Select(entry => $"{entry.Key}={entry.Value}")));

        app.EditSandbox("{}");
        app.Click("Ok");
        app.WaitUntil(() => Gate.isTestPassed && !IsOverlayUp);
        // Three requests: the start, the return with the VPN on, and the click after it was gone.
        Assert.Equal(["false", "true", "false"], app.RequestsTo(SanityCheck).Select(request => request.Headers["vd"]));
    });

    [Fact]
    public void TryingAgainWorksWhileTheGameIsPaused() => Story.Run(app =>
    {
        app.StartGame();
        app.WaitUntil(() => Gate.isTestPassed && Time.Unscaled > 3);
        app.EditSandbox("""{"vpn": true}""");
        app.LeaveAndReturn();
        // The pause begins while the request is under way, so its answer and the retry must both
        // work with the game paused.
        app.WaitUntil(() => Gate.request.IsRetrievingData);
        GUIManager.instance.ShowPauseGUI();

        app.WaitUntil(() => app.Shows(VpnWarning) && IsOverlayUp);
        app.EditSandbox("{}");
        app.Click("Ok");
        // The pause menu must still be there once the gate has passed.
        app.WaitUntil(() => Gate.isTestPassed && app.CanClick("Resume"));
    });

    [Fact]
    public void ADialogWaitsUntilAnInterstitialHasEnded() => Story.Run(app =>
    {
        AdnetworksSettings.i.IsOnboardingEnabled = false;
        app.WaitUntil(() => AdNetworksManager.instance.IsInterstitialLoaded());
        AdNetworksManager.instance.ShowInterstitialNoTimers("");
        Assert.True(AdNetworksManager.instance.IsShowingInterstitial());

        Gate.popups.ShowMessage();
        // The message is held back while the ad is showing, and appears after it is closed without
        // a second call to ShowMessage.
        Assert.False(Gate.popups.IsShowingPopup);
        app.Click("CloseAd");
        app.WaitUntil(() => app.Shows(VpnWarning));
    });

    /// <summary>
    /// An error, an unreadable answer and no answer at all must lead to the same dialog.
    /// </summary>
    [Theory]
    [InlineData("failing")]
    [InlineData("garbage")]
    [InlineData("silent")]
    public void WithoutAnAnswerTheUserIsAskedToTryAgain(string fault) =>
        RunIn($$$"""{"faults": {"webApi/get/sanityCheck": "{{{fault}}}"}}""", app =>
        {
            var hasPassed = false;
            Gate.ExecuteWhenInited(() => hasPassed = true);
            app.WaitUntil(() => app.Shows("Please check your internet connection and try again"));
            app.Wait(1);
            // A missing answer neither lets the player through nor raises the overlay that a VPN
            // raises.
            Assert.False(hasPassed || IsOverlayUp);

            app.EditSandbox("{}");
            app.Click("Ok");
            app.WaitUntil(() => hasPassed);
            // One failed request and one after the click: the gate does not repeat the request by
            // itself in between.
            Assert.Equal(2, app.RequestsTo(SanityCheck).Count);
        });

    [Fact]
    public void AVpnOfTheMachineIsReportedButTheSandboxStillLetsAValidUserPlay() => Story.Run(app =>
    {
        // The tunnel belongs to the machine and not to the sandbox, whose server still calls the
        // user valid. The gate therefore reports the VPN and lets the player pass.
        app.NetworkInterfaces.Add(new MadeUpInterface("tun7", OperationalStatus.Up, IPAddress.Parse("10.99.0.1")));
        app.WaitUntil(() => Gate.isTestPassed);
        Assert.Equal("true", Assert.Single(app.RequestsTo(SanityCheck)).Headers["vd"]);
        var report = Assert.Single(app.CloudReports("vpn_found"))["parameters"]!;
        Assert.Equal(("true", "true", "tun7"), ((string?)report["vd"], (string?)report["isValidUser"],
            (string?)report["vpn_interface_name"]));

        app.StartGame();
        app.DropPiece(0, 0, 0);
        Assert.False(IsOverlayUp || app.Shows(VpnWarning));
    });

    [Fact]
    public void OnlyATunnelThatIsUpWithAnIPv4AddressIsAVpnAndTheSystemsFirstIsNamed() => Story.RunBare(app =>
    {
        var (v4, v6) = (IPAddress.Parse("10.99.0.1"), IPAddress.IPv6Loopback);
        (MadeUpInterface[] Machine, string Found)[] cases =
        [
            ([new("My-IPSec0", OperationalStatus.Up, v6, v4)], "My-IPSec0"),
            ([new("tun0", OperationalStatus.Down, v4)], ""),
            ([new("tun0", OperationalStatus.Dormant, v4)], ""),
            ([new("tun0", OperationalStatus.Up, v6)], ""),
            ([new("wlan0", OperationalStatus.Up, v4)], ""),
            (
                [new("eth0", OperationalStatus.Up, v4), new("PPP1", OperationalStatus.Up, v4),
                    new("utun2", OperationalStatus.Up, v4)], "PPP1"),
        ];
        foreach (var (machine, found) in cases)
        {
            app.NetworkInterfaces.Clear();
            app.NetworkInterfaces.AddRange(machine);
            Assert.Equal(found, FoundNow());
        }

        // The sandbox's make-believe tunnel comes after the machine's interfaces.
        app.EditSandbox("""{"vpn": true}""");
        Assert.Equal("PPP1", FoundNow());
        app.NetworkInterfaces.Clear();
        Assert.Equal("tun0", FoundNow());

        // Returns the name found, or an empty string for none, after checking that the boolean
        // result and the name agree.
        string FoundNow()
        {
            app.Step();
            var isFound = VpnDetector.IsVpnDetected();
            Assert.Equal(isFound, VpnDetector.FoundVpnInterfaceName.Length > 0);
            return VpnDetector.FoundVpnInterfaceName;
        }
    });
}
