namespace Skirmline.Sandbox;

/// <summary>Steps a decal through the pictures of its texture, and removes it after the last.</summary>
public sealed class bloodUvscroller : Component
{
    /// <summary>Seconds for each picture.</summary>
    public float Animtime = 0.03f;
    public Vector2 UVoffsetrate;

    private Vector2 UVoffset;
    private float nextstep;

    protected override void Tick()
    {
        if (Clock.Time <= nextstep)
        {
            return;
        }

        UVoffset += UVoffsetrate;
        nextstep = Clock.Time + Animtime;
        var rend = Node.Require<MeshRenderer>();
        rend.Material = rend.Material with { TextureOffset = UVoffset };
        if (UVoffset.X >= 1)
        {
            Node.Destroy();
        }
    }
}
