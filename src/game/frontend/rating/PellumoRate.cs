/*
 * Runs the rating dialog, from the choice of stars to what follows from it. A click on a star goes
 * through Select, which lights the stars, labels the send button and records the answer in status.
 * SendFeedbackRate then acts on that status: later, feedback or the store. SetRatePanel closes the
 * panel and, once the matter is settled, stores that for later starts.
 */
using System.Net;
using VRK;

namespace PellumoAssets;

/// <summary>Asks for stars. Few lead to a feedback mail, more to the store page and a reward.</summary>
public sealed class PellumoRate : Component
{
    public const int GoldReward = 200;

    private const string RatedKey = "Rated";
    private const int MostStarsOfAComplaint = 2;

    /// <summary>
    /// Indexed by SelectedOption, so the order must match the enum's.
    /// </summary>
    private static readonly string[] msgs = ["Not Now", "Give Feedback", "Rate Now"];

    private SelectedOption status;
    /// <summary>
    /// Starts as true, so the first tick does not count as a return to the game.
    /// </summary>
    private bool wasFocused = true;

    private enum SelectedOption
    {
        NotNow,
        GiveFeedback,
        RateNow,
    }

    public Node ratePanel { get; set; } = null!;

    public List<Image> starImgs { get; } = [];

    public Color starOn { get; set; }

    public Color starOff { get; set; }

    /// <summary>The label of the send button.</summary>
    public Text rateText { get; set; } = null!;

    public string subject { get; set; } = "";

    public string body { get; set; } = "";

    public bool IsRated { get; private set; }

    public void Show()
    {
        ResetRateDialog();
        SetRatePanel(shown: true, rated: false);
    }

    public void SetRatePanel(bool shown, bool rated)
    {
        ratePanel.SetActive(shown);
        IsRated = rated;
        // Only a true answer is written. False changes IsRated for now but leaves a stored mark
        // alone.
        if (rated)
        {
            Preferences.SetInt(RatedKey, 1);
            Preferences.Save();
        }
    }

    /// <summary>
    /// The index counts from zero: index 1 means two stars and asks for feedback, index 2 means
    /// three and leads to the store.
    /// </summary>
    public void OnClickRateStars(int index) =>
        Select(index + 1, index < MostStarsOfAComplaint ? SelectedOption.GiveFeedback : SelectedOption.RateNow);

    public void ResetRateDialog() => Select(0, SelectedOption.NotNow);

    public void SendFeedbackRate()
    {
        Action answer = status switch
        {
            SelectedOption.GiveFeedback => OnClickFeedback,
            SelectedOption.RateNow => OnClickRate,
            _ => OnClickLater,
        };
        answer();
    }

    public void OnClickRate()
    {
        SetRatePanel(shown: false, rated: true);
        GameLinks.Open(GameLinks.Current.Store);
        DBManager.IncreaseFunds(DBManager.Gold, GoldReward);
    }

    public void OnClickFeedback()
    {
        SetRatePanel(shown: false, rated: false);
        // Without a feedback address the panel just closes. The game does not count as rated in
        // either case.
        if (GameLinks.Current.FeedbackEmail is { } email)
        {
            GameLinks.Open($"mailto:{email}?subject={Escape(subject)}&body={Escape(body)}");
        }
    }

    public void OnClickLater()
    {
        SetRatePanel(shown: false, rated: false);
        // Starts the count of played matches again from zero.
        nk_RelayGame.Instance.MatchPlayed = 0;
    }

    /// <summary>
    /// Stored like a rating, but without the store page or the gold.
    /// </summary>
    public void OnClickNever() => SetRatePanel(shown: false, rated: true);

    protected override void OnCreate()
    {
        ratePanel.SetActive(false);
        IsRated = Preferences.GetInt(RatedKey) == 1;
    }

    /// <summary>A player who comes back to the game finds the stars unlit.</summary>
    protected override void Tick()
    {
        var isFocused = App.Current.Display.IsFocused;
        if (isFocused && !wasFocused)
        {
            ResetRateDialog();
        }

        wasFocused = isFocused;
    }

    /// <summary>
    /// UrlEncode turns a space into a plus, which a mail link would show as it stands. A plus in
    /// the text is already %2B by then, so the replacement touches only spaces.
    /// </summary>
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private void Select(int stars, SelectedOption option)
    {
        status = option;
        rateText.Value = msgs[(int)option];
        for (var i = 0; i < starImgs.Count; i++)
        {
            // Three stars light the images 0 to 2; zero stars light none.
            starImgs[i].Color = i < stars ? starOn : starOff;
        }
    }
}
