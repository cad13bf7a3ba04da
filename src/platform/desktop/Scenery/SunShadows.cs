/*
 * Owns two shadow maps: one fitted to the static scenery, which Update redraws only when its
 * inputs change, and one of fixed size, which Follow redraws at each call. Follow uses the sun
 * direction that Update stored, so Update has to come first. Describe then gives a shader the
 * matrices of both, or a zero matrix for a map that does not exist.
 */
namespace Skirmline.Desktop;

/// <summary>The shadows of static things, drawn once, and at the highest quality those of moving things.</summary>
internal sealed class SunShadows(GpuStore store) : IDisposable
{
    private const int MovingSide = 2048;
    private const float MovingReach = 20;

    /// <summary>By how many texels a surface is lifted so that it does not shade itself.</summary>
    private const float Lift = 1.3f;

    private ShadowMap? fixedMap;
    private ShadowMap? movingMap;
    private (StaticScenery? Scenery, Vector3 TowardSun, int Side) drawn;

    /// <summary>
    /// Scales with the map's coarseness: texels of 0.05 m give a lift of 0.065 m, and no map gives
    /// none.
    /// </summary>
    public float NormalLift => (fixedMap?.Texel ?? 0) * Lift;

    public void Update(StaticScenery scenery, Vector3 towardSun, QualityLevel quality)
    {
        // Scenery is compared by reference, so a rebuilt one is drawn again even if nothing in it
        // looks different.
        if (drawn == (scenery, towardSun, quality.ShadowSide))
        {
            return;
        }

        drawn = (scenery, towardSun, quality.ShadowSide);
        var size = quality.ShadowSide > 0 ? ShadowMap.Fit(scenery.Field, towardSun, quality.ShadowSide) : default;
        // A missing map has a null size, which differs even from the default one, so with shadows
        // off this branch runs and leaves the map null.
        if (fixedMap?.Size != size)
        {
            fixedMap?.Dispose();
            fixedMap = size == default ? null : new ShadowMap(store, size.Width, size.Height);
        }

        if (fixedMap is not null)
        {
            fixedMap.Begin(scenery.Field, towardSun);
            foreach (var batch in scenery.Batches.Where(batch => batch.CastsShadow))
            {
                // Batch vertices are already in world space, so the model matrix must change
                // nothing.
                fixedMap.Add(batch.Mesh, Matrix4x4.Identity);
            }

            fixedMap.End(Sampler.StaticShadows);
        }
    }

    /// <summary>Draws the shadows of what moves in front of a camera.</summary>
    public void Follow(Camera camera, Stage stage)
    {
        movingMap ??= new ShadowMap(store, MovingSide, MovingSide);
        // The box is 40 m wide and deep and centred 16 m ahead, so with a level view along an axis
        // it still covers 4 m behind the camera.
        var ahead = camera.Node.Position + (camera.Node.Forward * MovingReach * 0.8f);
        var frustum = movingMap.Begin(Bounds.Around(ahead, new Vector3(2, 1, 2) * MovingReach), drawn.TowardSun);
        foreach (var renderer in stage.Renderers)
        {
            // The frustum includes the map's headroom toward the sun, so casters above the box are
            // kept when their shadows can fall into it.
            if (renderer is { CastsShadow: true, Material: { Blend: Blend.Opaque, Unlit: false } }
                && camera.SeenLayers.Contains(renderer.Node.Layer)
                && frustum.Intersects(renderer.WorldBounds))
            {
                movingMap.Add(store.Mesh(renderer.Mesh), renderer.Node.WorldMatrix);
            }
        }

        movingMap.End(Sampler.MovingShadows);
    }

    public void Describe(Shader shader)
    {
        shader.Set(Uniform.ToStaticShadows, fixedMap?.FromWorld ?? default);
        shader.Set(Uniform.ToMovingShadows, movingMap?.FromWorld ?? default);
    }

    public void Dispose()
    {
        fixedMap?.Dispose();
        movingMap?.Dispose();
    }
}
