/*
 * Keeps a channel for each voice and sums the channels into the card's buffer. Follow releases
 * channels whose voice has gone, starts channels for new voices and updates the others. A released
 * channel stays in the list while Mix fades it or plays it out; once Mix has marked it spent, a
 * later Follow moves it to the spare stack for reuse. Both methods run on different threads, so
 * the channels are touched only under the gate.
 */
namespace Skirmline.Desktop;

/// <summary>Follows an app's voices on its thread, and mixes them to stereo on the sound card's.</summary>
internal sealed class MixingDesk
{
    /// <summary>The sum is left alone up to this level, and bent smoothly toward 1 above it.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly Stack<Channel> spare = [];
    private readonly Dictionary<SoundClip, Task<float[]>> clips = [];

    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            // Runs backward, so that RemoveAt shifts only channels already visited.
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                // Only a released channel can be spent, so a clip that runs out while its voice is
                // still listed keeps its channel and is not started again.
                if (channels[i].IsSpent)
                {
                    spare.Push(channels[i]);
                    channels.RemoveAt(i);
                }
                else if (!channels[i].IsReleased && !Holds(voices, channels[i].VoiceId))
                {
                    channels[i].Release();
                }
            }

            for (var i = 0; i < voices.Count; i++)
            {
                (ChannelOf(voices[i]) ?? Start(voices[i])).Follow(voices[i]);
            }
        }
    }

    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                channel.MixInto(output);
            }
        }

        // Needs no lock, as only the caller's buffer is touched from here on.
        foreach (ref var pair in output)
        {
            pair = new Vector2(Limit(pair.X), Limit(pair.Y));
        }
    }

    /// <summary>
    /// The curve leaves the knee with a slope of 1, so there is no kink, and the sign is restored
    /// last: a sum of 1 gives 0.7 + 0.3 * tanh(1), about 0.93.
    /// </summary>
    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee))), sample);

    private static bool Holds(IReadOnlyList<Voice> voices, long id)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Samples are made off the game's thread, so that a long clip costs no frame.</summary>
    private static Task<float[]> Make(SoundClip clip) => Task.Run(() => clip.Samples);

    private Channel? ChannelOf(Voice voice)
    {
        foreach (var channel in channels)
        {
            if (channel.VoiceId == voice.Id)
            {
                return channel;
            }
        }

        return null;
    }

    private Channel Start(Voice voice)
    {
        // The task is stored before it finishes, so voices that share a clip also share one making
        // of its samples.
        if (!clips.TryGetValue(voice.Clip, out var samples))
        {
            clips[voice.Clip] = samples = Make(voice.Clip);
        }

        var channel = spare.TryPop(out var reused) ? reused : new Channel();
        // Resets the position, flags and loudness that a reused channel still has from its last
        // voice.
        channel.Start(voice, samples);
        channels.Add(channel);
        return channel;
    }
}
