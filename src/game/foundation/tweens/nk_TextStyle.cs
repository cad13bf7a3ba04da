namespace Skirmline.Game;

/// <summary>Spreads the letters of its node's text apart while it is enabled.</summary>
public sealed class nk_TextStyle : Component
{
    /// <summary>In hundredths of the font size.</summary>
    public float spacing
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Apply(value);
            }
        }
    } = 5;

    protected override void OnEnable() => Apply(spacing);

    protected override void OnDisable() => Apply(0);

    private void Apply(float amount)
    {
        if (Node.Get<Text>() is { } text)
        {
            text.Style = text.Style with { LetterSpacing = amount };
        }
        else
        {
            Log.Warning("LetterSpacing: Missing Text component");
        }
    }
}
