/*
 * Holds the clipboard's text in memory, for this instance alone.
 */
namespace Skirmline.Engine;

internal sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
