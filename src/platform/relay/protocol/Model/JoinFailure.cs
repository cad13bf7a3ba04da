namespace Skirmline.Relay;

/// <summary>Why a room could not be created or joined.</summary>
public enum JoinFailure : byte
{
    NameTaken,
    NotFound,
    Closed,
    Full,
}
