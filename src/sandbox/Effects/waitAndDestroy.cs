/*
 * On start, schedules its node to be destroyed after waitTime.
 */
namespace Skirmline.Sandbox;

public sealed class waitAndDestroy : Component
{
    public float waitTime = 5;

    protected override void OnStart() => Node.Destroy(waitTime);
}
