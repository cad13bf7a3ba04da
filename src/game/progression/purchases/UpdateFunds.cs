/*
 * Enabling the label writes the balance at once, while a purchase or data event starts a count
 * from the number on show to the new balance. Both go through Show, which keeps curValue equal to
 * what the label reads.
 */
namespace VRK;

/// <summary>A label that counts up or down to a balance whenever that changes.</summary>
public sealed class UpdateFunds : Tween
{
    private int curValue;

    public Text label { get; set; } = null!;

    public string currency { get; set; } = DBManager.Coins;

    /// <summary>The seconds that a count takes.</summary>
    public float duration { get; set; } = 2;

    public void UpdateValue() => Run(CountTo(DBManager.GetFunds(currency)));

    protected override void OnEnable()
    {
        IAPManager.purchaseSucceededEvent += UpdateValue;
        DBManager.updatedDataEvent += UpdateValue;
        Show(DBManager.GetFunds(currency));
    }

    protected override void OnDisable()
    {
        IAPManager.purchaseSucceededEvent -= UpdateValue;
        DBManager.updatedDataEvent -= UpdateValue;
    }

    private void UpdateValue(string changedId) => UpdateValue();

    private IEnumerator<Wait> CountTo(int target)
    {
        var start = curValue;
        for (var timer = 0f; timer < duration; timer += Clock.Delta)
        {
            // From 100 to 300 over 2 seconds, a timer of 0.5 shows 150.
            Show((int)Maths.Lerp(start, target, timer / duration));
            yield return Wait.NextFrame;
        }

        // The loop ends short of the target; with a duration of 0 this is the only write.
        Show(target);
    }

    private void Show(int value) => label.SetNumber(curValue = value);
}
