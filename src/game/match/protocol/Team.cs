namespace Skirmline.Game;

/// <summary>Travels as its member name.</summary>
public enum Team
{
    None,
    Delta,
    Recon,
}
