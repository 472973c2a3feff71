/*
 * Waits for the cloud services, then listens to the messaging client until the service is
 * destroyed. Each token that arrives replaces the one in Token, while a message is only logged.
 */
using RORid.FirebaseServices;

namespace Harnow;

/// <summary>Keeps the push registration token, in memory only.</summary>
public sealed class FirebaseMessagingController : SingletonService<FirebaseMessagingController>
{
    private bool _isSubscribed;

    /// <summary>Empty until a token has arrived.</summary>
    public string Token { get; private set; } = "";

    private static IMessagingSdk Client => Sdk.Get<IMessagingSdk>();

    public void SubscribeEvents()
    {
        // Without this guard a second call would add both handlers again, and a single unsubscribe
        // would leave one of each attached.
        if (_isSubscribed) return;
        _isSubscribed = true;
        Client.TokenReceived += OnTokenReceived;
        Client.MessageReceived += OnMessageReceived;
    }

    public void UnsubscribeEvents()
    {
        // Clearing the flag lets a later SubscribeEvents attach the handlers again.
        _isSubscribed = false;
        Client.TokenReceived -= OnTokenReceived;
        Client.MessageReceived -= OnMessageReceived;
    }

    protected override void OnFirstFrame() => FirebaseInitializer.instance.ExecuteOnReady(SubscribeEvents);

    protected override void OnDestroy() => UnsubscribeEvents();

    private static void OnMessageReceived(object? sender, PushMessage message) =>
        QKLogger.Log($"[Firebase]: Recieved From: {message.From} Message ID: {message.MessageId}");

    private void OnTokenReceived(object? sender, string token) => Token = token;
}
