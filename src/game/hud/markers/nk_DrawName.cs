namespace Skirmline.Game;

// UNBUILT
public sealed class nk_DrawName : nk_MonoBehaviour
{
    public string m_PlayerName { get; set; } = "";

    public void OnHit() { }

    public void OnCheck() { }
}
