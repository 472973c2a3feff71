using Harnow.Sandbox;
using Harnow.Sdks;
using RORid;

namespace Harnow.Tests;

/// <summary>What the stories about consent and identity share.</summary>
internal static class ConsentStories
{
    public const string SanityCheck = "get/sanityCheck";

    public static UserConsentController Consent => UserConsentController.instance;

    public static VpnCheckerController Gate => VpnCheckerController.instance;

    public static UserIdController Ids => UserIdController.instance;

    /// <summary>The id as the phone has it, with or without consent.</summary>
    public static string AdvertisingId => Ids.GetterGaidUserId.Value;

    /// <summary>What the game last set an option of an ad SDK to.</summary>
    public static object? Told<T>(string option) where T : class =>
        (Sdk.Get<T>() as AdService)!.Options.GetValueOrDefault(option);

    extension(App app)
    {
        /// <summary>In a bare story: starts remote configuration and these services, and none of the others.</summary>
        public void StartOnly(params string[] services)
        {
            string[] basics = ["FirebaseInitializer", "FirebaseRemoteConfigController", "MainThreadDispatcher"];
            SingletonServiceSettings.i.controllersDisabled =
                [.. AppInit.GetTypesInit().Select(type => type.Name).Except(basics).Except(services)];
            AppInit.InitializeServices();
            app.WaitUntil(() => FirebaseRemoteConfigController.IsUpdated);
        }
    }
}
