/*
 * Draws all the sprites in Art.All side by side into one strip of 16-pixel cells, and fails if a
 * cell comes out wholly transparent.
 */
namespace Brimful.Content.Tests;

public sealed class ArtTests
{
    [Fact]
    public void EveryDrawingShowsSomething()
    {
        const int cell = 16;
        using var runtime = new Runtime();
        var sprites = Art.All.ToArray();
        var list = new DrawList();
        list.Reset(new Vector2(sprites.Length, 1) * cell);
        list.Clear(Color.Clear);
        foreach (var (index, sprite) in sprites.Index())
            list.AddSprite(sprite, new Rect(index * cell, 0, cell, cell), Matrix3x2.Identity, Color.White);

        using var strip = Screenshot.Render(list);

        Assert.Null(Log.LastError);
        // A pixel number from 0 to 255 splits into column and row: 35 is column 3 of row 2. One
        // pixel with any alpha is enough to pass.
        Assert.DoesNotContain(sprites.Index(), art => Enumerable.Range(0, cell * cell)
            .All(pixel => strip.GetPixel(art.Index * cell + pixel % cell, pixel / cell).Alpha == 0));
    }
}
