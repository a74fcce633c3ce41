using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Korvana.Engine;

public interface INetworkTime
{
    /// <summary>The local time according to a time server, or null if it cannot be had. The device clock never stands in.</summary>
    Task<DateTime?> GetNetworkTime();
}

/// <summary>One SNTP exchange (RFC 4330) for each question.</summary>
public sealed class SntpClient(string host, int port) : INetworkTime
{
    private const int PacketSize = 48;
    private const byte Version3Client = 0x1B;
    private const int TransmitTimestamp = 40;

    private static readonly TimeSpan LookupTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ReceiveTimeout = TimeSpan.FromSeconds(1);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public Task<DateTime?> GetNetworkTime() => Task.Run(async () =>
    {
        try
        {
            return await Exchange();
        }
        catch (Exception error) when (error is SocketException or TimeoutException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    });

    private static DateTime? Read(ReadOnlySpan<byte> reply)
    {
        // A server that has not set its clock answers with no seconds, which would read as the year 1900.
        var stamp = reply.Length < PacketSize ? 0 : BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimestamp..]);
        var (seconds, fraction) = (stamp >> 32, stamp & uint.MaxValue);
        return seconds == 0 ? null : Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32)).ToLocalTime();
    }

    private async Task<DateTime?> Exchange()
    {
        if (await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork).WaitAsync(LookupTimeout) is not [var address, ..])
        {
            return null;
        }

        using var socket = new UdpClient(AddressFamily.InterNetwork);
        socket.Connect(address, port);
        var request = new byte[PacketSize];
        request[0] = Version3Client;
        await socket.SendAsync(request);
        using var patience = new CancellationTokenSource(ReceiveTimeout);
        return Read((await socket.ReceiveAsync(patience.Token)).Buffer);
    }
}
