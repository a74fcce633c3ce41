/*
 * Runs SntpClient against a UDP server on the loopback address, which takes one request and
 * answers with a reply of the chosen length and timestamp, or stays silent.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Korvana.Tests;

public sealed class NetworkTimeTests
{
    /// <summary>
    /// Seconds from the start of 1900, where NTP begins to count, to the start of 2024 in UTC.
    /// </summary>
    private const uint NewYear2024 = 3_913_056_000;

    [Theory]
    [InlineData(48, NewYear2024, 0x80000000, 500)]
    [InlineData(48, NewYear2024, 0xFFFFFFFF, 999)]
    [InlineData(47, NewYear2024, 0u, null)]
    [InlineData(48, 0u, 0u, null)]
    [InlineData(48, 0u, 0x80000000, null)]
    [InlineData(0, 0u, 0u, null)]
    public async Task A_whole_reply_gives_the_time_and_a_short_blank_or_missing_one_gives_none(int length, uint seconds, uint fraction, int? milliseconds)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var reply = new byte[48];
        // The last eight bytes hold whole seconds in the upper half and a binary fraction in the
        // lower: 0x80000000 is half a second, so 500 ms, and 0xFFFFFFFF is cut to 999.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)seconds << 32 | fraction);
        var serving = Task.Factory.StartNew(Serve, TaskCreationOptions.LongRunning);

        // A server that answers is waited for however busy the machine is; a silent one is given up on after the usual second.
        var patience = length > 0 ? Waiting.Hang : (TimeSpan?)null;
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var time = await new SntpClient("127.0.0.1", port, patience).GetNetworkTime();

        Assert.Equal([27, .. new byte[47]], await serving);
        Assert.Equal(milliseconds is { } ms ? new DateTime(2024, 1, 1, 0, 0, 0, ms, DateTimeKind.Utc).ToLocalTime() : null, time);

        byte[] Serve()
        {
            IPEndPoint? client = null;
            var request = server.Receive(ref client);
            if (length > 0)
            {
                server.Send(reply, length, client);
            }

            return request;
        }
    }
}
