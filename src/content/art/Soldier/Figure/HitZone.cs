/*
 * Names the body regions that SoldierFigure.AddHitBoxes pairs with its hit-box colliders.
 */
namespace Skirmline.Art;

public enum HitZone
{
    Head,
    Body,
    Arm,
    Leg,
}
