namespace Skirmline.Engine;

/// <summary>Advances every running clip player and animator between the update and the late update.</summary>
internal sealed class AnimationSystem : AppSystem
{
    public override int Order => 10;

    public Roster<ClipDriver> Drivers { get; } = new();

    public override void AfterUpdate()
    {
        foreach (var driver in Drivers)
        {
            Log.Guard(driver, static each => each.Advance(Clock.Delta));
        }
    }
}
