/*
 * ChangeEmotes puts an emote in view, then either has the match's soldier perform it or saves it
 * as the choice and redraws. In the lobby, PlayEmote starts a preview and StopEmotePreview ends
 * it, with isPreviewing telling ShowEmote whether to offer play or stop. CancelEmote serves both
 * scenes, as each of its two calls returns early where it has nothing to act on.
 */
using VRK;

namespace Skirmline.Game;

// Choosing and previewing an emote in the lobby, and playing one in a match.
public sealed partial class nk_ClassCustomize
{
    private const int PlayingPanel = 0;
    private const int EmotingPanel = 1;

    private bool isPreviewing;

    public ButtonList<nk_ItemButton>? EmotePanel { get; set; }

    /// <summary>Its buttons play an emote instead of choosing it.</summary>
    public ButtonList<nk_ItemButton>? EmotePlayPanel { get; set; }

    public Text? EmoteText { get; set; }

    public (Node? Play, Node? Stop, Node? Buy) EmoteInteractButton { get; set; }

    public EmoteAnim? SoldierEmoteAnim { get; set; }

    public AudioSource? EmoteMusic { get; set; }

    /// <summary>The emote in view.</summary>
    public int CacheEmoteID { get; private set; }

    private EmoteInfo CacheEmoteInfo => GameData.AllEmotes[CacheEmoteID];

    /// <summary>Plays an emote in a match; or brings it into view, and chooses it if the player owns it.</summary>
    public void ChangeEmotes(int m_ID, bool PlayAnim)
    {
        CacheEmoteID = m_ID;
        if (PlayAnim)
        {
            Emote(active: true, m_ID);
            return;
        }

        if (IAPManager.IsUnlocked(CacheEmoteInfo.m_ProductKey) && Store.CurrentEmoteSlot != m_ID)
        {
            Store.CurrentEmoteSlot = m_ID;
            Store.SaveItemData();
        }

        // This redraws only if a preview was running, so ShowEmote is still needed after it.
        StopEmotePreview();
        ShowEmote();
    }

    /// <summary>Has the lobby's soldier perform the emote in view.</summary>
    public void PlayEmote()
    {
        // Set before ShowEmote reads it, or the play button would stay and the stop button would
        // not appear.
        isPreviewing = true;
        SoldierEmoteAnim?.PlayAnim(CacheEmoteID);
        EmoteMusic?.Clip = CacheEmoteInfo.Music;
        EmoteMusic?.Play();
        Lobby?.FadeAudio(up: false);
        ShowEmote();
    }

    public void CancelEmote()
    {
        Emote(active: false, 0);
        StopEmotePreview();
    }

    public void OnPurchaseEmote() => Checkout.Offer(CacheEmoteInfo.m_Name, CacheEmoteInfo.m_ProductKey);

    private static bool IsPlayable(EmoteInfo emote) =>
        emote.m_AnimName != "" && IAPManager.IsUnlocked(emote.m_ProductKey);

    private void Emote(bool active, int id)
    {
        // Leaves both without a match, as in the lobby, and in a match while the player has no
        // soldier.
        if (RoomSettings is null || RoomSettings.m_Manager.OurPlayer is var soldier && soldier == null)
        {
            return;
        }

        var hub = RoomSettings.RoomMenu.UIReferences;
        soldier.PlayEmotes(active, id);
        hub.EmoteRoot.SetActive(false);
        hub.ChangeHUDPanel(active ? EmotingPanel : PlayingPanel);
        if (active)
        {
            hub.Crosshair.Change(nk_UCrosshair.DotStyle);
        }
    }

    private void StopEmotePreview()
    {
        // TakeCurrentClass also calls this, so without the check each change of loadout would
        // reset the soldier's pose and fade the lobby's audio up.
        if (isPreviewing)
        {
            isPreviewing = false;
            SoldierEmoteAnim?.ResetToDefault();
            EmoteMusic?.Stop();
            Lobby?.FadeAudio(up: true);
            ShowEmote();
        }
    }

    private void ShowEmote()
    {
        EmoteText?.Value = CacheEmoteInfo.m_Name;
        EmoteInteractButton.Play?.SetActive(!isPreviewing && CacheEmoteInfo.m_AnimName != "");
        EmoteInteractButton.Buy?.SetActive(!IAPManager.IsUnlocked(CacheEmoteInfo.m_ProductKey));
        EmoteInteractButton.Stop?.SetActive(isPreviewing);
        EmotePanel?.ForEach(button => button.Refresh());
    }
}
