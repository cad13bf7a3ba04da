namespace Skirmline.Playtest;

/// <summary>What a <see cref="Monkey"/> sits in front of.</summary>
internal interface ICage : IDisposable
{
    App App { get; }

    /// <summary>Advances the app, and whatever that talks to, by a frame.</summary>
    void Step();
}
