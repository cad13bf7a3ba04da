/*
 * Cycles through nk_Blast objects, so one still active can be taken again.
 */
namespace Skirmline.Game;

public sealed class PoolExplosionObject(string name, IReadOnlyList<nk_Blast> objects)
    : CyclingPool<nk_Blast>(name, objects);
