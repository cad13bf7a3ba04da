namespace Skirmline.Relay;

/// <summary>Who may send a remote call, judged by the relay at the moment it took the call.</summary>
public enum SentBy
{
    Anyone,

    /// <summary>The view's owner; for a scene view without one, the master.</summary>
    Owner,
    Master,
}
