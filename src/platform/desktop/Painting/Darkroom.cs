/*
 * Lends the world a surface to be drawn on, then turns the result into the window's picture. Begin
 * must precede End in each frame, with the same output and effects, because the surfaces it keeps
 * or releases tell End what to do. End resolves the multisampled picture, then either copies it to
 * the output or gathers the glow and develops picture, glow and smear in a single pass.
 */
namespace Skirmline.Desktop;

/// <summary>
/// Stands between the world and the window when anti-aliasing, render scale or an effect asks for it. By default
/// none does, and the world is drawn straight to the window.
/// </summary>
internal sealed class Darkroom(GpuStore store) : IDisposable
{
    private const int GlowHeight = 180;
    private const float LongestSmear = 0.04f;
    private const float ShortestSmear = 0.001f;

    private Surface? negative;
    private Surface? multisampled;
    private Surface? glow;
    private Surface? halfBlurred;
    /// <summary>
    /// The view direction when SmearOf last ran; it changes only in frames that have motion blur.
    /// </summary>
    private Vector3 lastForward;

    /// <summary>Gives the surface on which the world is to be drawn.</summary>
    public Surface Begin(Surface output, float scale, bool antiAliased, in CameraEffects effects)
    {
        // End copies from this surface whenever it exists, so one left over from an anti-aliased
        // frame would overwrite the new picture.
        if (!antiAliased)
        {
            Surface.Release(ref multisampled);
        }

        if (scale >= 1 && !antiAliased && !effects.Any)
        {
            // Without a negative, End knows that the world went straight to the output and does
            // nothing.
            Surface.Release(ref negative);
            return output;
        }

        // Scales above 1 count as 1; at 0.5 an output of 1920 by 1080 is drawn at 960 by 540.
        var size = output.Size * MathF.Min(scale, 1);
        var plain = Surface.Fit(ref negative, (int)size.X, (int)size.Y, Surface.WithDepth);
        return antiAliased ? Surface.Fit(ref multisampled, plain.Width, plain.Height, Surface.Multisampled) : plain;
    }

    public void End(Surface output, in CameraEffects effects)
    {
        if (negative is null)
        {
            return;
        }

        multisampled?.CopyTo(negative);
        if (!effects.Any)
        {
            negative.CopyTo(output);
            return;
        }

        Pipeline.Set(Blend.Opaque);
        if (effects.Bloom is { } bloom)
        {
            GatherGlow(negative, bloom);
        }

        Develop(negative, output, effects);
    }

    public void Dispose()
    {
        Surface.Release(ref negative);
        Surface.Release(ref multisampled);
        Surface.Release(ref glow);
        Surface.Release(ref halfBlurred);
    }

    private void Develop(Surface picture, Surface output, in CameraEffects effects)
    {
        var (grading, bloom, blur) = effects;
        var smear = blur is null ? default : SmearOf(blur);
        // A smear too short to see leaves its feature out, so a still camera does not pay for it.
        var features = (bloom is null ? 0 : ShaderFeatures.Blooming)
            | (smear.Length() < ShortestSmear ? 0 : ShaderFeatures.Smearing);
        var shader = store.Use("develop", features);
        shader.Set(Uniform.Stride, new Vector4(smear, 0, 0));
        shader.Set(Uniform.Tint, grading?.Tint ?? Color.White);
        var grade = new Vector3(grading?.Contrast ?? 1, grading?.Saturation ?? 1, grading?.Vignette ?? 0);
        shader.Set(Uniform.Grade, grade, bloom?.Intensity ?? 0);
        Cover(output, picture);
    }

    private void GatherGlow(Surface picture, Bloom bloom)
    {
        // Keeps the shape of the picture: 1920 by 1080 gives 320 by 180.
        var width = GlowHeight * picture.Width / picture.Height;
        var across = Surface.Fit(ref halfBlurred, width, GlowHeight, Surface.Flat);
        var both = Surface.Fit(ref glow, width, GlowHeight, Surface.Flat);
        var shader = store.Use("blur");
        shader.Set(Uniform.Stride, new Vector4(1f / width, 0, MathF.Min(bloom.Threshold, 0.99f), 0));
        Cover(across, picture);
        // The second pass runs down instead of across and is given a threshold of 0, as the first
        // has already had the bloom's own.
        shader.Set(Uniform.Stride, new Vector4(0, 1f / GlowHeight, 0, 0));
        Cover(both, across);
        // Stays bound on its own sampler for Develop, which binds only the picture itself.
        both.Picture!.Bind(Sampler.Glow);
    }

    /// <summary>How far the middle of the view slides while the shutter is open, as a share of the view.</summary>
    private Vector2 SmearOf(MotionBlur blur)
    {
        var camera = blur.Node.Require<Camera>();
        // Last frame's direction is applied from the present position, so turning the camera
        // smears the picture and moving it does not.
        var before = camera.WorldToViewport(camera.Node.Position + lastForward);
        lastForward = camera.Node.Forward;
        // An offset of 0.01 in a frame of 0.016 s with an exposure of 0.008 s gives a smear of
        // 0.005. A zero delta must not reach the division.
        return before.Z > 0.5f && Clock.RealDelta > 0
            ? ((before.XY - new Vector2(0.5f)) * (blur.Exposure / Clock.RealDelta)).ClampLength(LongestSmear)
            : default;
    }

    private void Cover(Surface target, Surface source)
    {
        target.Bind();
        source.Picture!.Bind();
        store.Screen.Draw();
    }
}
