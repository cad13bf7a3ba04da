namespace Skirmline.Playtest;

/// <summary>A group of shots. Every class derived from this one is found by itself.</summary>
internal abstract class Gallery
{
    /// <summary>Lists the shots cheaply: the work belongs in their own code, which runs only if wanted.</summary>
    public abstract IEnumerable<Shot> Shots();

    public static IEnumerable<Gallery> All() =>
        typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Gallery)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (Gallery)Activator.CreateInstance(type)!);
}
