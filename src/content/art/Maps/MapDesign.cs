namespace Skirmline.Art;

/// <summary>A map for matches. It is drawn up once in a process and can be built into any number of scenes.</summary>
public abstract class MapDesign
{
    private static readonly Portrait Card =
        new(512, 288) { View = new(32, 35, 0), Margin = -0.56f, Exposure = 0.95f, Samples = 2 };
    private readonly Lazy<Blueprint> blueprint;

    private protected MapDesign(string name, string title, string description)
    {
        (Name, Title, Description) = (name, title, description);
        blueprint = new Lazy<Blueprint>(() => new Blueprint(Draw));
        Preview = Card.Of(new Mesh(() => blueprint.Value.Body.Data));
    }

    /// <summary>The name of the map's scene.</summary>
    public string Name { get; }

    public string Title { get; }

    public string Description { get; }

    /// <summary>A view from the air, 16 by 9.</summary>
    public Sprite Preview { get; }

    /// <summary>Makes the geometry, colliders, light and walkable ground, below a parent at the origin.</summary>
    public MapLayout Build(Node parent)
    {
        var layout = Lay(blueprint.Value.Build(parent.AddChild(Name)));
        layout.Scenery.Root.Add(new NavigationSurface { MapName = Name, Seeds = [layout.South.Flag.Position] });
        return layout;
    }

    private protected abstract void Draw(Site site);

    private protected abstract MapLayout Lay(Scenery scenery);
}
