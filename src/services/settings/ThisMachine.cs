using System.Net;
using System.Net.Sockets;

namespace Vorlik.Services;

/// <summary>
/// Tells an address whose traffic never leaves this machine. The old IPv4-compatible form [::127.0.0.1] looks local to
/// <see cref="Uri.IsLoopback"/>, but the system routes it beyond the machine.
/// </summary>
public static class ThisMachine
{
    /// <summary>True for 127.0.0.0/8, ::1, ::ffff:127.0.0.0/104 and the name localhost, and for nothing else.</summary>
    public static bool Is(Uri address) => address.HostNameType switch
    {
        UriHostNameType.IPv4 or UriHostNameType.IPv6 =>
            IPAddress.TryParse(address.DnsSafeHost, out IPAddress? ip) && IsLoopback(ip),
        UriHostNameType.Dns => address.DnsSafeHost == "localhost",
        _ => false,
    };

    static bool IsLoopback(IPAddress ip) => ip switch
    {
        { AddressFamily: AddressFamily.InterNetwork } => ip.GetAddressBytes()[0] == 127,
        { IsIPv4MappedToIPv6: true } => IsLoopback(ip.MapToIPv4()),
        _ => ip.Equals(IPAddress.IPv6Loopback),
    };
}
