/*
 * Lists the HUD pictures and leaves the work on the match to HudStage. The desktop and touch runs
 * go through the same acts on a stage of their own, and Modes goes through three game modes. A new
 * Shot builds a fresh stage, and the Then shots after it act on that stage, so their order
 * matters.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>The live HUD over a map, with keyboard and mouse and with touch.</summary>
internal sealed class HudGallery : Gallery
{
    private static readonly Vector2[] Sizes = [new(960, 540), new(1280, 720), new(1024, 768), new(2560, 1440)];

    public override IEnumerable<Shot> Shots() => [.. Shots(InputMode.Desktop), .. Shots(InputMode.Touch), .. Modes()];

    private static IEnumerable<Shot> Shots(InputMode input)
    {
        // The input mode becomes the folder, as in hud/touch/quiet.
        var folder = $"hud/{input}".ToLowerInvariant();
        HudStage stage = null!;
        yield return new Shot($"{folder}/quiet", studio => stage = new HudStage(studio, GameMode.TDM, input));
        yield return Shot.Then($"{folder}/markers", _ => stage.MarkThings());
        // ShowEverything runs again for each size, so every crowded picture has fresh messages.
        foreach (var size in Sizes)
        {
            var name = $"{folder}/crowded-{size.X}x{size.Y}";
            yield return Shot.Then(name, _ => stage.ShowEverything()) with { Size = size };
        }

        yield return Shot.Then($"{folder}/emotes", _ => stage.OpenEmotes());
        yield return Shot.Then($"{folder}/layout-editor", _ => stage.OpenLayoutEditor());
    }

    private static IEnumerable<Shot> Modes()
    {
        HudStage stage = null!;
        // The local is assigned anew by each opening shot, and the acts below it reach whichever
        // stage was built last.
        yield return new Shot("hud/modes/free-for-all", studio => stage = new HudStage(studio, GameMode.FFA));
        yield return Shot.Then("hud/modes/hurt", _ => stage.Hurt());
        yield return Shot.Then("hud/modes/dust-and-flash", _ => stage.Blind());
        yield return Shot.Then("hud/modes/healing", _ => stage.Overlay("OnHeal"));
        yield return Shot.Then("hud/modes/pulse", _ => stage.Overlay("EMPStrike"));
        yield return new Shot("hud/modes/control-points", studio => stage = new HudStage(studio, GameMode.CP));
        yield return Shot.Then("hud/modes/scope", _ => stage.LookThroughScope());
        yield return new Shot("hud/modes/search-and-destroy", studio => stage = new HudStage(studio, GameMode.SND));
        yield return Shot.Then("hud/modes/planting", studio => stage.BeginPlanting(studio));
        // The plant key is still down from the act before. Counting the runs asked for, this is
        // 4.5 seconds after the key went down, and the bomb timer 8.5.
        yield return Shot.Then("hud/modes/arming", _ => stage.Wait(3));
        yield return Shot.Then("hud/modes/bomb-timer", _ => stage.Wait(4));
    }
}
