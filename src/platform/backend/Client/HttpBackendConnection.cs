/*
 * Turns each backend call into one HTTP POST and each outcome, good or bad, into a BackendReply.
 * The constructor starts a task, ready, that builds a single HttpClient once the address is known;
 * requests wait on that task and then share the client. PostAsync moves the work to the thread
 * pool, where ExchangeAsync sends the request and turns exceptions into replies.
 */
using System.Net.Http.Headers;

namespace Skirmline.Backend;

/// <summary>Reaches a backend over HTTP, doing all its work off the caller's thread.</summary>
public sealed class HttpBackendConnection : IBackendConnection
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608 bytes. A longer reply makes SendAsync throw, and the caller gets
    /// the Unreachable reply.
    /// </summary>
    private const int MaxReplyBytes = 8 << 20;

    private readonly Task<HttpClient> ready;

    public HttpBackendConnection(BackendAddress address)
        : this(Task.FromResult(address))
    {
    }

    /// <summary>For a backend that is still starting: requests wait until its address is known.</summary>
    public HttpBackendConnection(Task<BackendAddress> address) =>
        ready = Task.Run(async () => CreateClient(await address));

    /// <summary>
    /// The token is kept from Task.Run: a call cancelled before it started would otherwise end as a
    /// cancelled task, whose Result throws, and not as a reply.
    /// </summary>
    public Task<BackendReply> PostAsync(BackendCall call, CancellationToken cancellation) =>
        Task.Run(() => ExchangeAsync(call, cancellation), CancellationToken.None);

    public void Advance(float seconds)
    {
    }

    public bool WaitFor(Task<BackendReply> reply, TimeSpan limit) => reply.Wait(limit);

    /// <summary>
    /// Does not block while the backend is still starting: the client is disposed once it exists,
    /// and if its creation failed there is none to dispose.
    /// </summary>
    public void Dispose() =>
        ready.ContinueWith(http => http.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private static HttpClient CreateClient(BackendAddress address)
    {
        // A redirect or a proxy could carry a loopback request to another machine in the clear.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.Root.IsLoopback };
        if (address.Fingerprint is { } fingerprint)
        {
            // This replaces the platform's own verdict: a self-signed certificate passes if its
            // fingerprint matches, and a valid one with another fingerprint does not.
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate != null && BackendAddress.FingerprintOf(certificate) == fingerprint;
        }

        return new HttpClient(handler) { BaseAddress = address.Root, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    private async Task<BackendReply> ExchangeAsync(BackendCall call, CancellationToken cancellation)
    {
        // Handlers are tried from the top, so the general one must stay last; cancellation usually
        // ends there too.
        try
        {
            // Cancelling ends this request's wait alone; the client is still created for the
            // others.
            var http = await ready.WaitAsync(cancellation);
            using var request = new HttpRequestMessage(HttpMethod.Post, call.Path);
            request.Content = new ByteArrayContent(call.Body) { Headers = { ContentType = new("application/json") } };
            if (call.SessionToken != null)
            {
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", call.SessionToken);
            }

            using var response = await http.SendAsync(request, cancellation);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancellation);
            return new BackendReply((int)response.StatusCode, body);
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError == HttpRequestError.SecureConnectionError)
        {
            return BackendReply.Failure(
                BackendErrorCode.Unreachable, "The server could not prove who it is. Check its address.");
        }
        catch (Exception failure) when (ready.IsFaulted)
        {
            return BackendReply.Failure(BackendErrorCode.Unreachable, "The server did not start: " + failure.Message);
        }
        catch (Exception)
        {
            return BackendReply.Unreachable;
        }
    }
}
