namespace VRK;

public enum LoginType
{
    /// <summary>The platform's game account.</summary>
    Native,

    /// <summary>Takes the platform's road too.</summary>
    Facebook,
    Email,
}
