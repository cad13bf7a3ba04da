namespace Skirmline.Range;

/// <summary>The parts of the player that his weapons work with.</summary>
internal sealed record Holder(Node Player, Node Eye, Node Firer, Node Hands, Camera HandsCamera, RangeHud Hud);
