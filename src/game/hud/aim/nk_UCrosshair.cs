namespace Skirmline.Game;

// UNBUILT
public sealed class nk_UCrosshair : nk_MonoBehaviour
{
    public bool Block { get; set; }

    public bool isCrouch { get; set; }

    public void Show(bool show) { }

    public void Change(int style) { }

    public void ChangeColor(Color color, float seconds) { }

    public void OnAim(bool aimed) { }

    public void OnChangeWeapon(int size) { }

    public void OnFire() { }

    public void OnMove(bool moving) { }

    public void OnCrouch(bool crouched) { }

    public void OnHit(bool kill) { }
}
