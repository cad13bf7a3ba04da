/*
 * A value at a moment, with the ease used to arrive there.
 */
namespace Skirmline.Engine;

internal readonly record struct TrackKey(float Time, Vector4 Value, Ease Ease);
