namespace Skirmline.Server.Backend.Tests;

/// <summary>A real client whose requests can be awaited in a straight line.</summary>
internal sealed class Visitor(IBackendConnection connection) : IDisposable
{
    public BackendClient Client { get; } = new(connection);

    public LoginAnswer Login { get; private set; } = null!;

    public EntityKey Key => Login.Entity;

    public async Task<T> Does<T>(IRequest<T> request)
    {
        var (answer, error) = await Tries(request);
        Assert.Null(error);
        return answer!;
    }

    public async Task<BackendError> IsRefused<T>(IRequest<T> request, BackendErrorCode code)
    {
        var (_, error) = await Tries(request);
        Assert.Equal(code, error?.Code);
        return error!;
    }

    public async Task<(T? Answer, BackendError? Error)> Tries<T>(IRequest<T> request)
    {
        (T? Answer, BackendError? Error) outcome = default;
        Client.Send(request, answer => outcome.Answer = answer, error => outcome.Error = error);
        await Settle();
        Login = outcome.Answer as LoginAnswer ?? Login;
        return outcome;
    }

    /// <summary>Hands the client no time, so that a busy machine cannot make a request time out.</summary>
    public async Task Settle()
    {
        for (Client.Pump(0); Client.IsBusy; Client.Pump(0))
        {
            await Task.Delay(1);
        }
    }

    public void Dispose() => Client.Dispose();
}
