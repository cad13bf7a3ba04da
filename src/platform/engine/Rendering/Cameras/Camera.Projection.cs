namespace Skirmline.Engine;

public sealed partial class Camera
{
    public Vector2 PixelSize => Target is null ? App.Current.Display.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World to clip space for row vectors, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted) * Lens;

    public Frustum Frustum => new(ViewProjection);

    private Matrix4x4 Lens => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * Aspect * 2, OrthographicSize * 2, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(LensAngle, Aspect, NearClip, FarClip);

    private float LensAngle => Math.Clamp(FieldOfView, 1, 179) * Maths.DegreesToRadians;

    /// <summary>X and Y run 0 to 1 from the lower left; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        var offset = local.Z == 0 && !Orthographic ? default : local.XY / ViewSizeAt(local.Z);
        return new Vector3(offset + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position
        + Node.ToWorldDirection(new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var near = ViewportToWorld(new Vector3(point, NearClip));
        return new Ray(near, ViewportToWorld(new Vector3(point, FarClip)) - near);
    }

    private Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(LensAngle / 2));
}
