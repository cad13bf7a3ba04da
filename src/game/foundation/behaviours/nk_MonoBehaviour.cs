namespace Skirmline.Game;

/// <summary>
/// A behaviour that the scene's <see cref="nk_UpdateManager"/> ticks. An override of one of the four life-cycle
/// callbacks calls its base.
/// </summary>
public abstract class nk_MonoBehaviour : nk_RelayHelper
{
    private bool isRegister;

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }

    /// <summary>Every <see cref="nk_UpdateManager.SlowUpdateTime"/> seconds.</summary>
    public virtual void OnSlowUpdate() { }

    internal void EnsureStarted() => StartIfDue();

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();

    protected override void OnDestroy() => Unregister();

    private void Register()
    {
        if (!isRegister)
        {
            isRegister = true;
            nk_UpdateManager.AddItem(this);
        }
    }

    private void Unregister()
    {
        if (isRegister)
        {
            isRegister = false;
            nk_UpdateManager.RemoveSpecificItem(this);
        }
    }
}
