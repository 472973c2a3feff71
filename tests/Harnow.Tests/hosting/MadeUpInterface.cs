/*
 * Presents a fixed name, status and list of IP addresses as a `NetworkInterface`, so that code
 * reading real interfaces can be handed invented ones. `GetIPProperties` wraps the addresses in
 * `Properties`, whose collection `Unicasts` turns each into a `Unicast`. Only the unicast
 * addresses carry data from the caller; the other answers are constants or exceptions.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Harnow.Tests;

/// <summary>
/// A network interface of the machine, as the class library describes one: a name, a state, addresses.
/// </summary>
public sealed class MadeUpInterface(string name, OperationalStatus status, params IPAddress[] addresses)
    : NetworkInterface
{
    public override string Name => name;

    public override OperationalStatus OperationalStatus => status;

    /// <summary>
    /// Builds a new object on each call, so two calls return equal contents but different
    /// references.
    /// </summary>
    public override IPInterfaceProperties GetIPProperties() => new Properties(addresses);

    private sealed class Properties(IPAddress[] addresses) : IPInterfaceProperties
    {
        public override UnicastIPAddressInformationCollection UnicastAddresses { get; } = new Unicasts(addresses);

        /// <summary>
        /// Throws, like its neighbours below, so that code which starts to depend on such a value
        /// fails at once instead of working with an invented one.
        /// </summary>
        public override IPAddressInformationCollection AnycastAddresses => throw new NotSupportedException();

        public override IPAddressCollection DhcpServerAddresses => throw new NotSupportedException();

        public override IPAddressCollection DnsAddresses => throw new NotSupportedException();

        public override string DnsSuffix => "";

        public override GatewayIPAddressInformationCollection GatewayAddresses => throw new NotSupportedException();

        public override bool IsDnsEnabled => false;

        public override bool IsDynamicDnsEnabled => false;

        public override MulticastIPAddressInformationCollection MulticastAddresses => throw new NotSupportedException();

        public override IPAddressCollection WinsServersAddresses => throw new NotSupportedException();

        public override IPv4InterfaceProperties GetIPv4Properties() => throw new NotSupportedException();

        public override IPv6InterfaceProperties GetIPv6Properties() => throw new NotSupportedException();
    }

    private sealed class Unicasts(IPAddress[] addresses) : UnicastIPAddressInformationCollection
    {
        /// <summary>
        /// Wrapped once, in the caller's order, so the indexer and the enumerator hand out the same
        /// objects. With no addresses the collection is empty, not null.
        /// </summary>
        private readonly UnicastIPAddressInformation[] _all = [.. addresses.Select(address => new Unicast(address))];

        public override int Count => _all.Length;

        public override UnicastIPAddressInformation this[int index] => _all[index];

        /// <summary>
        /// The cast is needed because an array's own `GetEnumerator` returns the non-generic
        /// enumerator.
        /// </summary>
        public override IEnumerator<UnicastIPAddressInformation> GetEnumerator() =>
            ((IEnumerable<UnicastIPAddressInformation>)_all).GetEnumerator();
    }

    private sealed class Unicast(IPAddress address) : UnicastIPAddressInformation
    {
        public override IPAddress Address => address;

        public override bool IsDnsEligible => false;

        public override bool IsTransient => false;

        public override long AddressPreferredLifetime => 0;

        public override long AddressValidLifetime => 0;

        public override long DhcpLeaseLifetime => 0;

        public override DuplicateAddressDetectionState DuplicateAddressDetectionState =>
            DuplicateAddressDetectionState.Preferred;

        public override PrefixOrigin PrefixOrigin => PrefixOrigin.Manual;

        public override SuffixOrigin SuffixOrigin => SuffixOrigin.Manual;

        public override IPAddress IPv4Mask =>
            address.AddressFamily == AddressFamily.InterNetwork ? IPAddress.Broadcast : IPAddress.Any;
    }
}
