namespace Skirmline.Game;

/// <summary>Travels as its member name.</summary>
public enum GameMode
{
    /// <summary>Team deathmatch.</summary>
    TDM,

    /// <summary>Free for all.</summary>
    FFA,

    /// <summary>Capture the flag.</summary>
    CTF,

    /// <summary>Control points.</summary>
    CP,

    /// <summary>Search and destroy.</summary>
    SND,

    /// <summary>Gun game.</summary>
    GR,

    /// <summary>Hard-core team deathmatch.</summary>
    HCTDM,
}
