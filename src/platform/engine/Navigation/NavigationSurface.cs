using System.Collections.Concurrent;

namespace Skirmline.Engine;

/// <summary>
/// Gives a scene its walkable ground, baked as the scene starts from the solid colliders that have no rigid body and
/// have never moved.
/// </summary>
public sealed class NavigationSurface : Component
{
    private static readonly ConcurrentDictionary<string, Lazy<NavigationGrid>> Baked = new();

    private NavigationGrid? grid;
    private PathFinder? finder;

    /// <summary>Surfaces of one name are baked once in a process; one without a name is baked every time.</summary>
    public string? MapName { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>When there are any, only ground that can be walked to from one of these world points is kept.</summary>
    public Vector3[] Seeds { get; set; } = [];

    internal NavigationGrid Grid => grid ??= Load();

    internal PathFinder Finder => finder ??= new PathFinder(Grid);

    protected override void OnEnable() => NavigationSystem.Current.Surface = this;

    protected override void OnStart() => grid ??= Load();

    protected override void OnDisable()
    {
        if (NavigationSystem.Current.Surface == this)
        {
            NavigationSystem.Current.Surface = null;
        }
    }

    private NavigationGrid Load() =>
        MapName is null ? Bake() : Baked.GetOrAdd(MapName, new Lazy<NavigationGrid>(Bake)).Value;

    private NavigationGrid Bake()
    {
        var filter = new QueryFilter(Mask);
        var solids = PhysicsSystem.Current.Colliders.All.Where(each => each.IsScenery && filter.Admits(each));
        return GridBaker.Bake([.. solids.Select(solid => solid.Volume)], Seeds);
    }
}
