/*
 * Tests the scripted client itself against a small form built in code, with an input field, a
 * hidden greeting, a disabled button and a working one. The other interface tests rest on what is
 * checked here: hidden or disabled things do not count, and a failed press tells what was on the
 * screen.
 */
namespace Skirmline.Game.Tests;

public sealed class ScriptedPersonTests
{
    [Fact]
    public void A_script_presses_types_and_reads_only_what_a_person_could()
    {
        using var session = new Session();
        var ann = session.Launch("Ann", new SceneDefinition("Form", BuildForm));

        ann.Type("Name", "Ann");
        // Typing replaces what the field held; if it added to it, the greeting would read "Hello,
        // AnnAnnie!".
        ann.Type("Name", "Annie");
        Assert.False(ann.Sees("Hello") || ann.CanPress("Locked"));
        // The label is "<b>Greet</b>", so the match ignores both markup and case.
        ann.Press("greet");

        // With no seconds to wait, the greeting must already stand there when the press returns.
        ann.WaitToSee("Hello, Annie!", seconds: 0);
        Assert.Contains("Hello, Annie!", Assert.Throws<ScriptException>(() => ann.Press("Missing")).Message);
    }

    private static void BuildForm()
    {
        var canvas = new Node("Canvas").Add(new Canvas()).Node;
        Node Row(string name)
        {
            var row = canvas.AddChild(name);
            // The new row is already among the children when they are counted, so the rows lie at
            // 50, 100, 150 and 200; at a height of 40 they do not cover each other.
            row.Widget.Place(Anchor.Center, new Vector2(0, 50 * canvas.Children.Count), new Vector2(200, 40));
            return row;
        }

        var name = Row("Name");
        // No label text stands beside the field, so Type has to find it by the name of its node.
        var field = name.Add(new TextField { Display = name.AddChild("Value").Add(new Text()) });
        var greeting = Row("Greeting").Add(new Text { Value = "Hello" });
        greeting.Node.SetActive(false);
        Row("Locked").Add(new Button { Interactable = false });
        var button = Row("Button");
        button.Add(new Text { Value = "<b>Greet</b>" });
        button.Add(new Button()).Clicked = () =>
        {
            greeting.Value = $"Hello, {field.Value}!";
            greeting.Node.SetActive(true);
        };
    }
}
