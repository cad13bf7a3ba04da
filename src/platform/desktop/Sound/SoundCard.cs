/*
 * Opens the audio device and connects its stream to a mixing desk. Raylib calls the filler when
 * the stream wants samples, while Play hands the desk the app's current voices. Open creates an
 * instance only once the device is ready, because the field initialisers already load a stream.
 */
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Skirmline.Desktop;

/// <summary>Plays what a <see cref="MixingDesk"/> mixes.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private readonly MixingDesk desk = new();
    private readonly Raylib_cs.AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, 2);
    /// <summary>
    /// Held in a field because the native side has only a raw pointer, which does not keep the
    /// delegate from being collected.
    /// </summary>
    private readonly Filler filler;

    private SoundCard()
    {
        // A frame is two 32-bit floats, left and right, which is exactly one Vector2.
        filler = (buffer, frames) => desk.Mix(new Span<Vector2>(buffer, (int)frames));
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(filler));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Filler(void* buffer, uint frames);

    /// <summary>Null on a machine without one.</summary>
    public static SoundCard? Open()
    {
        DriverChatter.Hush();
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void Play(App app) => desk.Follow(app.System<AudioMixer>().Voices);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        // Keeps the delegate reachable until the device has closed and can no longer call it.
        GC.KeepAlive(filler);
    }
}
