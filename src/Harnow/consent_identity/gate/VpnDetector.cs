using System.Net.Sockets;

namespace Harnow;

/// <summary>Looks for a VPN among the network interfaces, at most once a frame.</summary>
public static class VpnDetector
{
    private static readonly string[] interfacesToDetect = ["tap", "tun", "ppp", "ipsec", "pptp", "utun"];

    private static double cachedTimestamp;

    /// <summary>Empty unless the last scan found one.</summary>
    public static string FoundVpnInterfaceName { get; private set; } = "";

    public static bool IsVpnDetected()
    {
        if (cachedTimestamp != Time.Unscaled)
        {
            cachedTimestamp = Time.Unscaled;
            FoundVpnInterfaceName = Sdk.Get<INetworkInterfaces>().GetAll().FirstOrDefault(IsVpn)?.Name ?? "";
        }

        return FoundVpnInterfaceName.Length > 0;
    }

    private static bool IsVpn(NetworkInterfaceInfo candidate) =>
        candidate.IsUp
        && candidate.UnicastAddresses.Any(address => address.AddressFamily == AddressFamily.InterNetwork)
        && interfacesToDetect.Any(part => candidate.Name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
