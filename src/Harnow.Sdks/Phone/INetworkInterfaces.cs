/*
 * Describes network interfaces by name, up state and unicast addresses, as one list from GetAll.
 */
using System.Net;

namespace Harnow.Sdks;

/// <summary>The phone's network interfaces.</summary>
public interface INetworkInterfaces
{
    IReadOnlyList<NetworkInterfaceInfo> GetAll();
}

public sealed record NetworkInterfaceInfo(string Name, bool IsUp, IReadOnlyList<IPAddress> UnicastAddresses);
