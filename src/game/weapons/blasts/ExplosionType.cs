namespace Skirmline.Game;

public enum ExplosionType
{
    /// <summary>Hurts what is near.</summary>
    Normal,

    /// <summary>Only shakes the view.</summary>
    Shake,

    /// <summary>Blinds whoever sees it.</summary>
    Flash,
}
