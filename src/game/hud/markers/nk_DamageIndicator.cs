namespace Skirmline.Game;

// UNBUILT
public sealed class nk_DamageIndicator : nk_MonoBehaviour
{
    public void AttackFrom(Vector3 position) { }
}
