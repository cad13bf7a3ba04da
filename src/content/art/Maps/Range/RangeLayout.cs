namespace Skirmline.Art;

/// <summary>The firing range as it was built into a scene.</summary>
/// <param name="Scenery">Its fuel drums are the breakables.</param>
/// <param name="Solids">None is static, so marks can be hung below them.</param>
public sealed record RangeLayout(Scenery Scenery, IReadOnlyList<(Node Node, RangeSurface Surface)> Solids);
