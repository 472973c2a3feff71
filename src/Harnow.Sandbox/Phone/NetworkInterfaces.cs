using System.Net;

namespace Harnow.Sandbox;

/// <summary>The interfaces of a make-believe phone, so that the machine's own VPN never blocks the game.</summary>
internal sealed class NetworkInterfaces : INetworkInterfaces
{
    public IReadOnlyList<NetworkInterfaceInfo> GetAll() =>
    [
        new("lo", IsUp: true, [IPAddress.Loopback, IPAddress.IPv6Loopback]),
        new("wlan0", SandboxFile.Settings.Online, [new IPAddress([192, 0, 2, 7])]),
        new("tun0", SandboxFile.Settings.Vpn, [new IPAddress([198, 51, 100, 7])]),
    ];
}
