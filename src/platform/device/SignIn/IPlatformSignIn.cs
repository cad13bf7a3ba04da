namespace Skirmline.Device;

/// <summary>The platform's game account, which vouches for its local user.</summary>
public interface IPlatformSignIn
{
    /// <summary>The platform's name, for messages.</summary>
    string Name { get; }

    /// <summary>Yields a code that the backend takes once. One of the handlers runs, between frames.</summary>
    void Authenticate(Action<string> onCode, Action onFailure);
}
