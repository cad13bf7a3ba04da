namespace Skirmline.Game;

/// <summary>The clips whose lengths time a weapon; one that is missing takes no time.</summary>
/// <param name="clipOf">Finds the clip of a state.</param>
public sealed class FPAnimationClipList(Func<string, Clip?> clipOf)
{
    public Clip? DrawAnim { get; } = clipOf(FPAnimatorKey.DrawState);

    public Clip? HideAnim { get; } = clipOf(FPAnimatorKey.HideState);

    public Clip? FireAnim { get; } = clipOf(FPAnimatorKey.FireState);

    public Clip? ReloadAnim { get; } = clipOf(FPAnimatorKey.ReloadState);

    public Clip? StartReloadAnim { get; } = clipOf(FPAnimatorKey.ReloadStartState);

    public Clip? ReloadLoopAnim { get; } = clipOf(FPAnimatorKey.ReloadLoopState);

    public Clip? ReloadEndAnim { get; } = clipOf(FPAnimatorKey.ReloadEndState);

    public Clip? InspectAnim { get; } = clipOf(FPAnimatorKey.InspectState);
}
