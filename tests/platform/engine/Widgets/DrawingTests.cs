/*
 * Checks the triangles and coverage texels that widgets end up as. Most tests build widgets under
 * Root and call Draw, which rebuilds the shared draw list and hands back its vertices. Three
 * vertices make a triangle and six make the quad of an image or a letter, so tests cut the array
 * into chunks of those sizes. The list keeps its atlas from one Draw to the next within a test,
 * which the atlas tests rely on.
 */
namespace Skirmline.Engine.Tests;

public sealed class DrawingTests : WidgetTest
{
    private readonly DrawList list = new();

    /// <summary>
    /// A radial eighth of the square is a triangle of 50 * 50 / 2 = 1250. The round mask leaves a
    /// little less than the circle's 7854, because its edge is made of straight pieces.
    /// </summary>
    [Theory]
    [InlineData(FillMode.None, 1, false, 10000)]
    [InlineData(FillMode.FromLeft, 0.3f, false, 3000)]
    [InlineData(FillMode.FromRight, 0.3f, false, 3000)]
    [InlineData(FillMode.FromBottom, 0.3f, false, 3000)]
    [InlineData(FillMode.Radial, 0.125f, false, 1250)]
    [InlineData(FillMode.Radial, 0.75f, false, 7500)]
    [InlineData(FillMode.None, 1, true, 7831)]
    public void FillsAndMasksLeaveTheRightArea(FillMode fill, float amount, bool round, float area)
    {
        Box(Root, 0, 0, 100, 100).Add(new Mask { Round = round }).Node
            .Add(new Image { Fill = fill, FillAmount = amount });
        var drawn = Draw().Select(each => each.Position).Chunk(3)
            .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
        Assert.Equal(area, drawn, 2f);
    }

    /// <summary>
    /// An unknown colour turns white and a stray closing tag vanishes, but an unknown tag stays as
    /// text: the three characters of &lt;x&gt; and the two after it give five green letters. A tag
    /// left open holds to the end.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<b>c</b></color>d", "grrg")]
    [InlineData("<color=whitte>a</color></i>b", "wg")]
    [InlineData("<x>é漢", "ggggg")]
    [InlineData("<size=99999999999>a<color=red>b", "gr")]
    public void TagsColourLettersAndTakeNoRoom(string value, string colours)
    {
        Root.AddChild("Text").Add(new Text { Value = value, Color = Color.Green });
        // White has red in it too, so blue must be tested first.
        var letters = Draw().Chunk(6).Select(quad => quad[0].B > 0 ? 'w' : quad[0].R > 0 ? 'r' : 'g');
        Assert.Equal(colours, string.Concat(letters));
    }

    [Fact]
    public void AnEscapedTextShowsAsTyped()
    {
        var text = Root.AddChild("Text").Add(new Text { Value = $"<b>{RichText.Escape("</b><i>")}</b>" });
        Assert.Equal(("</b><i>", 7), (text.PlainValue, Draw().Length / 6));
    }

    [Theory]
    [InlineData(TextOverflow.Shrink, false)]
    [InlineData(TextOverflow.Shrink, true)]
    [InlineData(TextOverflow.Ellipsis, false)]
    [InlineData(TextOverflow.Ellipsis, true)]
    public void TooMuchTextStaysInItsRectangle(TextOverflow overflow, bool wraps)
    {
        var style = new TextStyle { Overflow = overflow, Wraps = wraps, Alignment = Anchor.Center };
        Box(Root, 100, 100, 80, 40)
            .Add(new Text { Value = string.Concat(Enumerable.Repeat("word ", 20)), Style = style });
        // Assert.All passes on an empty array, so this makes sure that something was drawn. The
        // rectangle below allows 2 pixels of overhang on each side.
        Assert.NotEmpty(Draw());
        Assert.All(Draw(), corner => Assert.True(new Rect(98, 98, 84, 44).Contains(corner.Position)));
    }

    [Fact]
    public void ThePenCountsFromTheTopAndTurnsClockwise()
    {
        Pen.Add(new TurnedSquare());
        var lowerLeftOfPicture = Draw().First(corner => corner.Uv == Vector2.Zero).Position;
        // The picture's lower left corner is at (100, 120) in the pen's space, where y runs down.
        // The quarter turn about (110, 110) takes it to (100, 100), which is 720 - 100 on a screen
        // whose y runs up.
        Assert.Equal(0, Vector2.Distance(new(100, 720 - 100), lowerLeftOfPicture), 0.01f);
    }

    [Fact]
    public void TheRasteriserCoversExactlyTheAreaOfAShapeWithAHole()
    {
        var (rasteriser, picture) = (new PathRasteriser(16, 16), new byte[16 * 16]);
        rasteriser.Add([new(0.5f, 0.5f), new(15.5f, 0.5f), new(0.5f, 12.5f)], Matrix3x2.Identity);
        // The hole is wound against the triangle, so its 2 * 2.5 = 5 pixels are taken from the
        // triangle's 15 * 12 / 2 = 90.
        rasteriser.Add([new(2, 2), new(2, 4.5f), new(4, 4.5f), new(4, 2)], Matrix3x2.Identity);
        rasteriser.Fill(picture);
        Assert.Equal(90 - 5, picture.Sum(each => each) / 255f, 0.1f);
    }

    /// <summary>
    /// No step is made between the draws, so the atlas has to make room in mid-frame. After each
    /// draw the image must point at texels of its own shade, not at those of an earlier sprite.
    /// </summary>
    [Fact]
    public void AFullAtlasStartsAfreshWithinTheSameFrame()
    {
        var image = Box(Root, 0, 0, 500, 500).Add<Image>();
        for (byte shade = 1; shade < 40; shade++)
        {
            // A lambda captures the variable and not its value, and the loop goes on changing
            // shade.
            var own = shade;
            image.Sprite = new(new Stencil(8, 8, (width, height) => [.. Enumerable.Repeat(own, width * height)]));
            var texel = Draw()[0].Uv * CoverageAtlas.Size;
            Assert.Equal(shade, list.Atlas.Pixels[((int)texel.Y * CoverageAtlas.Size) + (int)texel.X]);
        }
    }

    /// <summary>
    /// The sides run from 144 to 400 and one Build draws all 17, so no stencil may push out another
    /// that the same frame still shows. The quads come in the order in which the boxes were added.
    /// </summary>
    [Fact]
    public void OneFrameOfManyLargeSizesFitsTheAtlas()
    {
        const int count = 17;
        for (var i = 1; i <= count; i++)
        {
            var shade = (byte)i;
            var stencil = new Stencil(8, 8, (width, height) => [.. Enumerable.Repeat(shade, width * height)]);
            Box(Root, 0, 0, 128 + (i * 16), 128 + (i * 16)).Add(new Image { Sprite = new(stencil) });
        }

        var shades = Draw().Chunk(6).Select(quad => quad[0].Uv * CoverageAtlas.Size)
            .Select(texel => list.Atlas.Pixels[((int)texel.Y * CoverageAtlas.Size) + (int)texel.X]);
        Assert.Equal(Enumerable.Range(1, count).Select(i => (byte)i), shades);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var column = Root.AddChild("List").Add<ColumnLayout>().Node.Add<Mask>().Node.Add<MouseTurn>().Node;
        var texts = Enumerable.Range(0, 20).Select(_ => column.AddChild("Entry").Add<Text>()).ToArray();
        column.Add<Button>().Node.Add(new KeyBinding(Key.R));
        var before = 0L;
        for (var frame = 0; frame < 40; frame++)
        {
            // The first 20 frames may allocate while buffers and caches fill; the next 20 may not.
            // The loop calls Build itself, as the array that Draw returns would count as an
            // allocation.
            before = frame == 20 ? GC.GetAllocatedBytesForCurrentThread() : before;
            texts[0].SetNumber(30);
            texts[1].Value = frame % 2 == 0 ? "<color=#00C7FF>even</color>" : "odd";
            Feed.TurnMouse(Vector2.One);
            Feed.Tap(Key.R);
            Test.Step(2);
            list.Build(Test.App);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private DrawVertex[] Draw()
    {
        list.Build(Test.App);
        return list.Vertices.ToArray();
    }

    private sealed class TurnedSquare : IImmediateDrawer
    {
        public void OnDraw(Pen pen)
        {
            pen.Matrix = Matrix3x2.CreateRotation(MathF.PI / 2, new(110, 110));
            pen.DrawTexture(new Rect(100, 100, 20, 20), new Texture(1, 1, () => new byte[4]));
        }
    }
}
