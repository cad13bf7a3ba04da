namespace Skirmline.Art;

/// <summary>The clips of one weapon; each is also the state of that name in <see cref="Graph"/>.</summary>
public sealed class WeaponClips(IEnumerable<Clip> clips)
{
    public const string SoundEvent = "Sound";

    /// <summary>The moment at which a spent case leaves the port.</summary>
    public const string EjectEvent = "Eject";

    public IReadOnlyList<Clip> All { get; } = [.. clips];

    public AnimatorGraph Graph =>
        field ??= new(All.Aggregate(new GraphLayer().State("Idle"), (layer, clip) => layer.State(clip)));

    /// <summary>The clip of that name, or none when the weapon has no such move.</summary>
    public Clip? this[string name] => All.FirstOrDefault(clip => clip.Name == name);
}
