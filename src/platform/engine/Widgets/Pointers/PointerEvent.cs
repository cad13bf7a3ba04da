namespace Skirmline.Engine;

/// <summary>What a pointer did, in screen pixels from the lower left.</summary>
/// <param name="PointerId">A finger's id, <see cref="MouseId"/>, or 100 and above for a key.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it moved since its last event.</param>
public readonly record struct PointerEvent(
    int PointerId, Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default)
{
    public const int MouseId = -1;

    internal const int FirstKeyId = 100;
    internal const int StickId = 300;
    internal const int LookId = 301;
}
