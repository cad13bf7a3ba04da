namespace Skirmline.Game;

/// <summary>Shows the quality of the connection as a bar.</summary>
public sealed class nk_RelayStatistics : nk_RelayHelper
{
    /// <summary>The ping in milliseconds at which the bar is empty.</summary>
    private const int WorstPing = 500;

    /// <summary>In seconds.</summary>
    public float UpdateEach { get; set; } = 5;

    public Image PingImage { get; set; } = null!;

    protected override void OnEnable()
    {
        Refresh();
        CallRepeatedly(UpdateEach, UpdateEach, Refresh);
    }

    protected override void OnDisable() => CancelCall(Refresh);

    private void Refresh() => PingImage.FillAmount = 1 - (0.01f * (Network.Ping * 100 / WorstPing));
}
