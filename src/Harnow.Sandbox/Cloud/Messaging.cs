namespace Harnow.Sandbox;

/// <summary>A push service ("messaging") that hands out a token and never sends a message.</summary>
internal sealed class Messaging : IMessagingSdk
{
    private static readonly Service Server = new("messaging");

    private EventHandler<string>? _tokenReceived;

    public event EventHandler<string> TokenReceived
    {
        add
        {
            _tokenReceived += value;
            Server.Answer(() => _tokenReceived?.Invoke(this, $"sandbox:{Chance.NewGuid():N}"));
        }
        remove => _tokenReceived -= value;
    }

    public event EventHandler<PushMessage> MessageReceived { add { } remove { } }
}
