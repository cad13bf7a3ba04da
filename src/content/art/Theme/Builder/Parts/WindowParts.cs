namespace Skirmline.Art;

/// <summary>What a window or page is made of.</summary>
/// <param name="Root">Switches the whole on and off.</param>
/// <param name="Header">A row; what is added goes to its right end.</param>
/// <param name="Title">The text in the header.</param>
/// <param name="Body">A column for the content.</param>
public sealed record WindowParts(Node Root, Node Header, Text Title, Node Body);
