namespace Skirmline.Game;

public enum ScaleAnimType
{
    /// <summary>Grows from nothing whenever it is enabled.</summary>
    ZeroToOne,

    /// <summary>Plays between two given scales when told to.</summary>
    Custom,
}
