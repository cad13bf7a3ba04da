namespace Skirmline.Art;

/// <summary>The nodes of a place that has been built.</summary>
/// <param name="Root">Holds all the others.</param>
/// <param name="Obstacles">The faces to vault and climb.</param>
/// <param name="Breakables">In the same order on every machine.</param>
/// <param name="Boundary">Holds the unseen colliders that keep everyone inside.</param>
/// <param name="FineDetail">Dressing without colliders, for the highest quality.</param>
public sealed record Scenery(Node Root, Obstacle[] Obstacles, Breakable[] Breakables, Node Boundary, Node FineDetail);
