/*
 * Flags that pick which half of the body Poser keys, so that a clip can leave the other half
 * without keys.
 */
namespace Skirmline.Art;

[Flags]
internal enum BodyHalves
{
    Lower = 1,
    Upper = 2,
    Both = Lower | Upper,
}
