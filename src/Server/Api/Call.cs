using System.Net.Sockets;

namespace Morwick.Server;

/// <summary>A request that has shown the API key.</summary>
internal class Call(HttpContext http, World world)
{
    public HttpContext Http { get; } = http;

    public World World { get; } = world;

    /// <summary>UTC, read once so that a request can't straddle midnight.</summary>
    public DateTime Now { get; } = world.Now;

    public DateOnly Today => DateOnly.FromDateTime(Now);

    public GameData Data => World.Data;

    public GameConfig Config => Data.Config;

    /// <summary>Where the request came from. IPv6 hands each network a /64, so that is one address here.</summary>
    public string Address => Http.Connection.RemoteIpAddress switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } v6 =>
            $"{Convert.ToHexString(v6.GetAddressBytes(), 0, 8)}/64",
        { } other => other.MapToIPv4().ToString(),
        null => "",
    };
}
