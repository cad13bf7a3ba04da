namespace Skirmline.Game;

// Only the tutorial's scene has windows and events for these.
public sealed partial class nk_UIReferences
{
    private const float TutorialDelay = 6;

    public Node? TutorialRoot { get; set; }

    public Node[] TutorialWindows { get; set; } = [];

    /// <summary>What happens as each window opens.</summary>
    public Action?[] TutorialEvent { get; set; } = [];

    public Node[] DisactiveWhenTutorial { get; set; } = [];

    /// <summary>The window that is shown.</summary>
    public int CurrentTutorialInfo { get; private set; }

    public void SetUpTutorial()
    {
        if (!RoomMenu.RoomSetting.IsTutorial)
        {
            return;
        }

        Array.ForEach(DisactiveWhenTutorial, node => node.SetActive(false));
        TutorialRoot?.SetActive(true);
        ChangeTutorialWindow(0);
    }

    public void ChangeTutorialWindow(int id)
    {
        CurrentTutorialInfo = id;
        TutorialWindows.ShowOnly(id);
        FireTutorialEvent(id);
    }

    /// <summary>
    /// Goes on to the next window if the tutorial is showing that of this <see cref="TutorialStep"/>.
    /// </summary>
    public void CompleteTutorialStep(int step)
    {
        if (RoomMenu.RoomSetting.IsTutorial && CurrentTutorialInfo == step)
        {
            ChangeTutorialWindow(step + 1);
        }
    }

    /// <summary>Fires a window's event after a while, without changing the window.</summary>
    public void DelayNextTutorial(int TargetID) => StartRoutine(SendDelayTutorialEvent(TargetID));

    public void FireTutorialEvent(int id) => TutorialEvent.ElementAtOrDefault(id)?.Invoke();

    private IEnumerator<Wait> SendDelayTutorialEvent(int TargetID)
    {
        yield return Wait.Seconds(TutorialDelay);
        FireTutorialEvent(TargetID);
    }
}
