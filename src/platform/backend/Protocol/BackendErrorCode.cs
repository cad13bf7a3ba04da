namespace Skirmline.Backend;

/// <summary>The kinds of failure. The numbers travel, and are shown to players: never change one.</summary>
public enum BackendErrorCode
{
    Unreachable = 1,
    TimedOut = 2,
    ServerFault = 3,
    InvalidRequest = 10,
    NotSignedIn = 11,
    NotAllowed = 12,
    TooManyAttempts = 13,
    LimitReached = 14,

    AccountNotFound = 1001,
    CustomIdNotLinked = 1185,

    WrongCredentials = 2001,
    CodeNotValid = 2002,
    EmailTaken = 2003,
    NameTaken = 2004,
    AlreadyLinked = 2005,
    NameRequired = 2006,

    UnknownProduct = 3001,
    WrongPrice = 3002,
    InsufficientFunds = 3003,
    AlreadyOwned = 3004,

    GroupNotFound = 4001,
    GroupFull = 4002,
    AlreadyMember = 4003,
    NotMember = 4004,
    ApplicationNotFound = 4005,
}
