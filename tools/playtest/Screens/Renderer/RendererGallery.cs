/*
 * Shoots the yard as built and then, in that same scene, at low and high quality and with the view
 * turned, so each of these shots inherits what earlier ones changed; the looks get a scene of
 * their own.
 */
namespace Skirmline.Playtest;

internal sealed class RendererGallery : Gallery
{
    public override IEnumerable<Shot> Shots()
    {
        yield return Shot.OfScene("renderer/yard", () => ProvingYard.Build());
        yield return Shot.Then("renderer/yard-lowest", studio =>
            (studio.App.Display.Quality, studio.App.Display.RenderScale) = (0, 0.6f));
        yield return Shot.Then("renderer/yard-highest", studio =>
        {
            (studio.App.Display.Quality, studio.App.Display.RenderScale) = (3, 1);
            Camera.Main!.Node.Add<ColorGrading>();
            Camera.Main.Node.Add<Bloom>();
        });
        yield return Shot.Then("renderer/sun", _ => Camera.Main!.Node.Euler = new Vector3(-20, 200, 0));
        yield return Shot.OfScene("renderer/looks", LookSampler.Build, seconds: 1);
    }
}
