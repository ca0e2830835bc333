/*
 * Lays out text in boxes and inspects the quads that it leaves in a DrawList, without rendering a
 * pixel. The Draw helper gives each call a fresh list, so the quads returned belong to that text
 * alone. From their corners, density and colour the tests tell where glyphs lie, whether the text
 * was shrunk and which tags took effect.
 */
namespace Brimful.Engine.Tests.Graphics;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Bare = new() { Outline = 0 };

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(false, TextAlign.Left)]
    [InlineData(false, TextAlign.Right)]
    [InlineData(true, TextAlign.Center)]
    public void ALongTextKeepsWithinItsBox(bool wrap, TextAlign align)
    {
        var box = new Rect(100, 100, 220, 90);
        var text = new TextLayout { Style = Bare with { Wrap = wrap, Align = align }, Text = "Fill the pot right to the very brim" };

        // Corners 0 and 2 are opposite, so their midpoint is the quad's centre.
        var centres = Draw(text, box).Select(quad => (quad.Screen[0] + quad.Screen[2]) / 2).ToArray();

        Assert.All(centres, centre => Assert.True(box.Contains(centre)));
        // Wrapped text must spread over several lines. Unwrapped text must stay on one, and so has
        // to fit the box's width by its size.
        Assert.Equal(wrap, centres.Max(centre => centre.Y) - centres.Min(centre => centre.Y) > 20);
    }

    [Fact]
    public void ATextFitsTheBoxThatItMeasures()
    {
        var text = new TextLayout { Style = new TextStyle { Wrap = true }, Text = "Keep your score\nand fill this pot once more." };

        var free = Draw(text, new Rect(0, 200, 300, 0))[0].Density;
        var size = text.Measure(300);

        // An equal density means that the measured box did not force the glyphs to a smaller size.
        Assert.Equal(free, Draw(text, new Rect(0, 0, size.X, size.Y))[0].Density);
    }

    [Fact]
    public void TagsColourAndLinkAndAnythingElseIsShown()
    {
        var box = new Rect(0, 0, 400, 40);
        var text = new TextLayout { Style = Bare with { Align = TextAlign.Left }, Text = "<color=#FF0000>a</color><b>" };
        // Four quads are expected: a red "a", then the three characters of "<b>", which is no
        // known tag and so appears as plain white text.
        Assert.Equal([Color.Hex(0xff0000), Color.White, Color.White, Color.White], Draw(text, box).Select(quad => quad.Top));

        text.Text = """<link="https://example.com/">Read</link> this""";
        // The first point falls on the linked word and the second on the text after it. The box
        // must be the one the text is laid out in, as the hit depends on where the glyphs lie.
        Assert.Equal("https://example.com/", text.LinkAt(box, new Vector2(30, 20)));
        Assert.Null(text.LinkAt(box, new Vector2(130, 20)));
    }

    private static Quad[] Draw(TextLayout text, Rect box)
    {
        var list = new DrawList();
        list.Reset(Viewport.Size);
        text.Draw(list, box, Matrix3x2.Identity, Color.White);
        return list.Quads.ToArray();
    }
}
