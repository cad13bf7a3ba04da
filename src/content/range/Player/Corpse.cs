/*
 * Stands in for the player after death, with its own camera, blood overlay, sound and notice.
 * RangePlayer gives the template to the controller as Deadplayer. Once started, the component
 * waits four seconds and loads the range scene again.
 */
namespace Skirmline.Range;

/// <summary>Takes the player's place: the view sinks to the ground, and then the range starts again.</summary>
internal sealed class Corpse : Component
{
    private const float RestartSeconds = 4;

    /// <summary>
    /// Moves the child by its name, so "Eye" must match the node made in the template. The view
    /// drops from 1.6 to 0.25 in 0.7 seconds while it rolls by 55 degrees, and then holds.
    /// </summary>
    private static readonly Clip Collapse = Clip.Named("Collapse", Wrap.Hold)
        .At(0).Pose("Eye", new(0, 1.6f, 0), Vector3.Zero)
        .At(0.7f, Ease.In).Pose("Eye", new(0.15f, 0.25f, -0.2f), new(-12, 0, -55));

    public static readonly Template Template = new("Corpse", node =>
    {
        var eye = node.AddChild("Eye");
        RangePlayer.AddWorldCamera(eye);
        RangePlayer.AddBlood(eye).Fade = 0.8f;
        node.Add(new ClipPlayer(Collapse) { PlayOnEnable = true });
        node.Add(new AudioSource { Clip = BodySounds.Death, PlayOnEnable = true });
        node.Add(new Corpse());

        var notice = node.AddChild("Notice").Add(new Canvas()).Node;
        notice.Plate(Theme.Scrim, Surfaces.FadeSides).At(Anchor.Center, 0, 8, 900, 130);
        notice.Label("You died", TextStyles.Banner).At(Anchor.Center, 0, 24, 800, 70);
        notice.Heading("The range starts again").Aligned(Anchor.Center).At(Anchor.Center, 0, -28, 800, 30);
    });

    protected override void OnStart() => CallAfter(RestartSeconds, static () => Scene.Load(RangeScene.Definition));
}
