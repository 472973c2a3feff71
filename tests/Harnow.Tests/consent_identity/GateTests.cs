using System.Net;
using Harnow.Sdks;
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
            app.FastForward(8);
            Assert.False(AdNetworksManager.Initialized || AdNetworksManager.instance.IsAdsAllowed());
            Assert.Equal(["Contact support", "Quit"], Gestures.ReachableControls.Select(control => control.Name));

            app.Click("Contact support");
            app.WaitUntil(() => app.OpenedLinks.Count > 0);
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
        Assert.Single(app.RequestsTo(SanityCheck));

        app.EditSandbox("""{"vpn": true}""");
        app.LeaveAndReturn();
        app.WaitUntil(() => app.Shows(VpnWarning) && IsOverlayUp);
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
        Assert.Equal(["false", "true", "false"], app.RequestsTo(SanityCheck).Select(request => request.Headers["vd"]));
    });

    [Fact]
    public void TryingAgainWorksWhileTheGameIsPaused() => Story.Run(app =>
    {
        app.StartGame();
        app.WaitUntil(() => Gate.isTestPassed && Time.Unscaled > 3);
        app.EditSandbox("""{"vpn": true}""");
        app.LeaveAndReturn();
        app.WaitUntil(() => Gate.request.IsRetrievingData);
        GUIManager.instance.ShowPauseGUI();

        app.WaitUntil(() => app.Shows(VpnWarning) && IsOverlayUp);
        app.EditSandbox("{}");
        app.Click("Ok");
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
        Assert.False(Gate.popups.IsShowingPopup);
        app.Click("CloseAd");
        app.WaitUntil(() => app.Shows(VpnWarning));
    });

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
            Assert.False(hasPassed || IsOverlayUp);

            app.EditSandbox("{}");
            app.Click("Ok");
            app.WaitUntil(() => hasPassed);
            Assert.Equal(2, app.RequestsTo(SanityCheck).Count);
        });

    [Fact]
    public void OnlyATunnelThatIsUpWithAnIPv4AddressIsAVpn() => Story.RunBare(app =>
    {
        (NetworkInterfaceInfo Candidate, bool IsVpn)[] cases =
        [
            (new("My-IPSec0", true, [IPAddress.IPv6Loopback, IPAddress.Loopback]), true),
            (new("tun0", false, [IPAddress.Loopback]), false),
            (new("tun0", true, [IPAddress.IPv6Loopback]), false),
            (new("wlan0", true, [IPAddress.Loopback]), false),
        ];
        foreach (var (candidate, isVpn) in cases)
        {
            Sdk.Provide<INetworkInterfaces>(new OneInterface(candidate));
            app.Step();
            Assert.Equal(isVpn, VpnDetector.IsVpnDetected());
            Assert.Equal(isVpn ? candidate.Name : "", VpnDetector.FoundVpnInterfaceName);
        }
    });

    private sealed class OneInterface(NetworkInterfaceInfo only) : INetworkInterfaces
    {
        public IReadOnlyList<NetworkInterfaceInfo> GetAll() => [only];
    }
}
