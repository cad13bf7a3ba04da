/*
 * Sends backend calls over HTTP from a chosen local address, so that limits per address can be
 * tested on one machine. The constructor builds a client whose connections are bound to that
 * address, and PostAsync turns each call into a request and its response into a reply.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Skirmline.Server.Backend.Tests;

/// <summary>A line to a backend on loopback that leaves from another loopback address, as another machine's would.</summary>
internal sealed class LineFrom : IBackendConnection
{
    private readonly HttpClient http;

    public LineFrom(string local, BackendAddress backend)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting fixes the address that the server sees; port 0 lets
                // the system pick a free one. The socket is IPv4, so local must be too.
                socket.Bind(new IPEndPoint(IPAddress.Parse(local), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        http = new HttpClient(handler) { BaseAddress = backend.Root };
    }

    public async Task<BackendReply> PostAsync(BackendCall call, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, call.Path);
        request.Content = new ByteArrayContent(call.Body) { Headers = { ContentType = new("application/json") } };
        if (call.SessionToken is { } token)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }

        // An HTTP error status is returned as a reply like any other; only a failed transfer
        // throws.
        using var response = await http.SendAsync(request, cancellation);
        return new BackendReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation));
    }

    /// <summary>
    /// The line runs in real time and has no delay to simulate, so the time passed is ignored.
    /// </summary>
    public void Advance(float seconds)
    {
    }

    /// <summary>
    /// Blocks the caller, and returns false if the limit passes first.
    /// </summary>
    public bool WaitFor(Task<BackendReply> reply, TimeSpan limit) => reply.Wait(limit);

    public void Dispose() => http.Dispose();
}
