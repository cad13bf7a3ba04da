namespace Skirmline.Art;

/// <summary>A prop that can be shot to pieces. The node holds its renderer and collider, and is not static.</summary>
public sealed record Breakable(Node Node, BreakableDesign Design);
