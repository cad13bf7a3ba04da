using System.Reflection;

namespace Skirmline.Sandbox.Tests;

public sealed class ContentTests : RangeTest
{
    [Fact]
    public void NothingRequiredIsLeftUnset()
    {
        var inspector = new ContentInspector();
        Scene.Roots.ToList().ForEach(inspector.InspectTree);
        Assert.Empty(inspector.Faults);
    }

    [Fact]
    public void TheGridHoldsEachWeaponScriptOnceWithClipsThatFitItsModel()
    {
        var kinds = typeof(WeaponScript).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(WeaponScript)) && !type.IsAbstract);
        var weapons = new List<WeaponScript>();
        foreach (var _ in Selector.Weapons)
        {
            weapons.Add(Selector.Weapons[Selector.WeaponIndex].Require<WeaponScript>());
            Selector.ScrollIncrement();
        }

        Assert.Equal(kinds.ToHashSet(), [.. weapons.Select(weapon => weapon.GetType())]);
        Assert.All(weapons, weapon => Assert.All(
            weapon.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Select(field => field.GetValue(weapon)).OfType<Clip>().SelectMany(clip => clip.NodeNames),
            name => Assert.NotNull(weapon.Node.Find(name))));
    }
}
