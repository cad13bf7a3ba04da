/*
 * Names a node's own axes; CapsuleCollider uses it to choose its lengthwise one.
 */
namespace Skirmline.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
