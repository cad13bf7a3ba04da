namespace Skirmline.Art;

public sealed partial class Signal
{
    /// <summary>In samples, and all prime, so that the reflections never line up into a pitch.</summary>
    private static readonly int[] WallDelays = [1123, 1289, 1427, 1613, 1801, 2053];

    private static readonly int[] ScatterDelays = [557, 337, 113];

    /// <summary>Repeats that grow fainter and duller.</summary>
    public Signal Echo(float delay, float feedback)
    {
        var (gap, dulled) = (Count(delay), 0f);
        for (var i = gap; i < Samples.Length; i++)
        {
            dulled += 0.3f * (Samples[i - gap] + Floor - dulled);
            Samples[i] += dulled * feedback;
        }

        return this;
    }

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    /// <param name="amount">The room's level beside the direct sound.</param>
    public Signal Reverb(float seconds, float amount)
    {
        var room = new float[Samples.Length];
        foreach (var delay in WallDelays)
        {
            Reflect(room, delay, MathF.Pow(0.001f, (float)delay / Count(seconds)));
        }

        foreach (var delay in ScatterDelays)
        {
            Scatter(room, delay);
        }

        new Signal(room).HighPass(140).Level(amount / MathF.Sqrt(WallDelays.Length)).AddTo(this);
        return this;
    }

    private static void Scatter(float[] room, int delay)
    {
        const float Blend = 0.6f;
        var line = new float[delay];
        for (int i = 0, place = 0; i < room.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            var stored = room[i] + (line[place] * Blend);
            room[i] = line[place] - (stored * Blend);
            line[place] = stored;
        }
    }

    private void Reflect(float[] room, int delay, float feedback)
    {
        var (line, dulled) = (new float[delay], 0f);
        for (int i = 0, place = 0; i < room.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            dulled += 0.55f * (line[place] - dulled);
            room[i] += dulled;
            line[place] = Samples[i] + Floor + (dulled * feedback);
        }
    }
}
