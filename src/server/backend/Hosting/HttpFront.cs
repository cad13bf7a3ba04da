/*
 * Answers HTTP requests: a GET for the recovery form yields a web page, and the rest become one
 * JSON reply with a status and a length. ServeAsync parts the two, and ReplyOrExplainAsync routes
 * by method and path. Every POST with a path goes to CallAsync, which packs path, token and body
 * into a BackendCall and leaves it to the service to know the path. Exceptions from these handlers
 * end as a logged server fault; the page is served outside that net.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Skirmline.Server.Backend;

/// <summary>Turns HTTP requests into calls of the service, and serves the few pages beside them.</summary>
internal sealed class HttpFront(BackendService service, Database database, Action<string> logFault)
{
    private const string Json = "application/json";
    private const string Bearer = "Bearer ";

    /// <summary>
    /// Built by the first request that asks for it, then shared; others that ask meanwhile wait for
    /// that one build. A Lazy made this way also keeps its factory's exception, so a failed build
    /// fails again for later requests.
    /// </summary>
    private readonly Lazy<byte[]> description = new(() => OpenApiDocument.Describe(service.Operations));

    public async Task ServeAsync(HttpContext http)
    {
        // Set before either branch writes, since headers are fixed once the body has begun.
        http.Response.Headers.CacheControl = "no-store";
        if (http.Request.Path == Recovery.FormPath && HttpMethods.IsGet(http.Request.Method))
        {
            await RecoveryPage.ServeAsync(http.Response);
            return;
        }

        var reply = await ReplyOrExplainAsync(http);
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = Json;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body);
    }

    /// <summary>
    /// Keeps the error body that clients can parse, but puts an exact HTTP status such as 404 or
    /// 415 in place of the one that comes with the code.
    /// </summary>
    private static BackendReply Rejection(int status, string message) =>
        BackendReply.Failure(BackendErrorCode.InvalidRequest, message) with { Status = status };

    private async Task<BackendReply> ReplyOrExplainAsync(HttpContext http)
    {
        try
        {
            // These paths are matched by exact string, case included, whereas the form's path
            // above is compared as a PathString, which ignores case.
            return (http.Request.Method, http.Request.Path.Value) switch
            {
                ("POST", { } path) => await CallAsync(http, path),
                ("GET", "/healthz") => await CheckHealthAsync(),
                ("GET", "/openapi/v1.json") => new BackendReply(BackendReply.Ok, description.Value),
                _ => Rejection(StatusCodes.Status404NotFound, "Nothing is here. See /openapi/v1.json."),
            };
        }
        catch (Exception failure)
        {
            // The details go to the log alone; the client gets a fixed text.
            logFault($"The backend failed to serve {http.Request.Path}: {failure}");
            return BackendReply.Failure(BackendErrorCode.ServerFault, "The server has a problem. Try again later.");
        }
    }

    private async Task<BackendReply> CallAsync(HttpContext http, string path)
    {
        // No web page can post this type to another site unasked, so none can reach a backend on loopback.
        if (!http.Request.HasJsonContentType())
        {
            return Rejection(StatusCodes.Status415UnsupportedMediaType, $"Requests are sent as {Json}.");
        }

        using var body = new MemoryStream();
        try
        {
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // Kestrel reports a body over its size limit as a BadHttpRequestException, an
            // IOException with a status of its own, 413. A failure without one, such as an aborted
            // request, becomes 400.
            int status = (failure as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return Rejection(status, "The request is too large or incomplete.");
        }

        // A missing header reads as an empty string. That, or another scheme, gives a null token,
        // not a rejection at this point; "Bearer abc" gives "abc".
        string authorization = http.Request.Headers.Authorization.ToString();
        string? token = authorization.StartsWith(Bearer, StringComparison.Ordinal)
            ? authorization[Bearer.Length..]
            : null;
        // HostString takes the port off: "example.org:8443" becomes "example.org".
        string host = new HostString(http.Request.Headers.Host.ToString()).Host;
        var caller = new Caller(SourceOf(http.Connection.RemoteIpAddress), host);
        return await service.HandleAsync(new BackendCall(path, token, body.ToArray()), caller);
    }

    /// <summary>
    /// The address that limits are counted by. A machine on IPv6 is given a whole network of 2^64 addresses, so that
    /// network counts as one.
    /// </summary>
    private static string SourceOf(IPAddress? address) => address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => $"{address.MapToIPv4()}",
        { AddressFamily: AddressFamily.InterNetworkV6 } =>
            $"{new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]])}/64",
        _ => $"{address}",
    };

    private async Task<BackendReply> CheckHealthAsync()
    {
        await using var db = database.Open();
        // A failed connection comes back as false, not as an exception.
        return await db.Database.CanConnectAsync()
            ? BackendReply.Success(new { Status = "healthy" })
            : BackendReply.Failure(BackendErrorCode.Unreachable, "The database cannot be reached.");
    }
}
