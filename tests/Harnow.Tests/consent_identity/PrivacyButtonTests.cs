/*
 * Checks the privacy entries in the settings screen: the policy link and the button that reopens
 * the consent sheet. Both depend on values that can arrive or change while the screen is open,
 * namely remote configuration and the detected region. The tests therefore open Settings first and
 * supply the value afterwards.
 */
using Harnow.Sdks;
using static Harnow.Tests.ConsentStories;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class PrivacyButtonTests
{
    [Fact]
    public void ThePolicyLinkFollowsRemoteConfigurationWhileTheGameRuns() => Story.Run(app =>
    {
        app.Click("Settings");
        app.Wait(1);
        Assert.False(app.CanClick("PrivacySettings") || app.CanClick("OptOut"));

        OpenPolicyAt("https://studio.test/policy");
        Assert.Equal(["https://studio.test/policy"], app.OpenedLinks);

        OpenPolicyAt("");
        // An empty address opens no link and shows the built-in policy text instead.
        Assert.True(app.Shows(PrivacyPolicyClickable.DRAVIK_POLICY));

        void OpenPolicyAt(string address)
        {
            app.EditSandbox($$$"""{"remoteConfig": {"privacy_policy_url": "{{{address}}}"}}""");
            app.Wait(1);
            app.Click("PrivacyPolicy");
        }
    });

    [Theory]
    [InlineData("gdpr", "PrivacySettings", "OptOut")]
    [InlineData("california", "OptOut", "PrivacySettings")]
    public void ARegionsButtonAppearsOnceItIsKnownAndReopensTheSheet(string region, string shown, string hidden) =>
        RunIn($$$"""{"region": "{{{region}}}", "adFill": false, "delays": {"webApi/lumetra": 13}}""", app =>
        {
            app.Click("Settings");
            app.Wait(1);
            Assert.False(app.CanClick(shown));

            // California is not prompted, so there is nothing to accept first.
            if (region == "gdpr") app.Click("AcceptAll");
            app.Click(shown);
            Assert.False(app.CanClick(hidden));
            app.Click("RefuseAll");

            app.WaitUntil(() => !Consent.IsConsentAds);
            app.WaitUntil(() => Told<IMediationSdk>("hasUserConsent") is false);
            // A refusal sets doNotSell in California, while under GDPR it changes hasUserConsent
            // alone.
            Assert.Equal(region == "california", Told<IMediationSdk>("doNotSell"));
        });
}
