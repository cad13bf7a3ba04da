namespace Skirmline.Game;

/// <summary>A barrel or a camouflage in the picker.</summary>
public sealed class nk_AttachmentInfoButton : WareCard
{
    private nk_AttachInfo attachment = new();
    private nk_AttachType m_Type;
    private int ID;
    private nk_CustomizerManager? m_Manager;

    /// <summary>The first of a kind, which the weapon comes with, has its icon in black.</summary>
    public void Init(nk_AttachInfo info, nk_AttachType type, int id, nk_CustomizerManager manager)
    {
        (attachment, m_Type, ID, m_Manager) = (info, type, id, manager);
        if (id == 0)
        {
            Icon.Color = Color.Black;
        }
    }

    public void Refresh(nk_Customizer weapon)
    {
        Show(attachment.Name, attachment.Icon, attachment.ProductKey);
        Mark(weapon.isEquiped(m_Type, ID), weapon.Shown(m_Type) == ID);
    }

    public void OnSelect() => m_Manager?.OnSelectAttachment(m_Type, ID);
}
