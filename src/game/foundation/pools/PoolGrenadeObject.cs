/*
 * Cycles through nk_Grenade objects under one name, reusing the same instances.
 */
namespace Skirmline.Game;

public sealed class PoolGrenadeObject(string name, IReadOnlyList<nk_Grenade> objects)
    : CyclingPool<nk_Grenade>(name, objects);
