/*
 * Lists the network interfaces with their name, state and unicast addresses. GetAll asks the
 * machine and reads the Vpn setting anew at each call, so a change to either shows in the next
 * list.
 */
using System.Net;
using System.Net.NetworkInformation;

namespace Harnow.Sandbox;

/// <summary>The machine's own network interfaces, and a make-believe tunnel while sandbox.json says "vpn".</summary>
internal sealed class NetworkInterfaces(Func<IReadOnlyList<NetworkInterface>> machine) : INetworkInterfaces
{
    private static readonly NetworkInterfaceInfo Tunnel = new("tun0", IsUp: true, [new IPAddress([198, 51, 100, 7])]);

    public IReadOnlyList<NetworkInterfaceInfo> GetAll()
    {
        List<NetworkInterfaceInfo> all = [.. machine().Select(Describe)];
        if (SandboxFile.Settings.Vpn) all.Add(Tunnel);
        return all;
    }

    /// <summary>
    /// States other than Up, such as Unknown or Dormant, count as down.
    /// </summary>
    private static NetworkInterfaceInfo Describe(NetworkInterface found) => new(
        found.Name,
        found.OperationalStatus == OperationalStatus.Up,
        [.. found.GetIPProperties().UnicastAddresses.Select(unicast => unicast.Address)]);
}
