using Brimful.Backgrounds;
using Brimful.Content.Backgrounds;
using Brimful.Content.Tests.Levels;
using Brimful.UI;
using SkiaSharp;

namespace Brimful.Content.Tests.Hud;

/// <summary>
/// The HUD's numbers that stand on no pill or disc of their own, against every backdrop. A backdrop slides sideways as the camera
/// pans, so any part of a row of it can come behind a number: no landmark may stand in those rows. Glows, thin threads and specks may.
/// </summary>
public sealed class BackdropGroundTests : LevelFixture
{
    // A landmark is ground that stands out from the row around it, in a patch wider than a thread or a speck.
    private const int Around = 100, Step = 4, Speck = 3, Contrast = 16;

    // The greatest share of a number's box that may be landmark; the kitchen's clock took a fifth of the score's.
    private const float Landmark = 0.05f;

    [Theory]
    [InlineData(Scenes.Level)]
    [InlineData(Scenes.Arcade)]
    public void NoLandmarkOfAnyBackdropStandsBehindABareNumber(string scene)
    {
        Open(scene);
        var numbers = BareNumbers();
        Assert.NotEmpty(numbers);

        var manager = Stage.Find<BackgroundManager>()!;
        var faults = new List<string>();
        foreach (var backdrop in BackgroundCatalog.All)
        {
            manager.SetBackground(backdrop.ID);
            Runtime.Frame();
            var background = Stage.Find<Background>()!;
            using var tile = Render(background.Sprite.Sprite!);
            var top = background.Node.Position.Y;
            foreach (var (name, world) in numbers)
            {
                var (from, to) = ((int)((top - world.Top) * Sprite.PixelsPerUnit), (int)((top - world.Bottom) * Sprite.PixelsPerUnit));
                var (share, x) = WorstPatch(tile, from, to, (int)(world.Width * Sprite.PixelsPerUnit));
                if (share > Landmark)
                    faults.Add(FormattableString.Invariant($"{backdrop.ID}: {share:P0} of {name}'s box is landmark at x {x}, rows {from}-{to}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private void Open(string scene)
    {
        if (scene == Scenes.Arcade)
        {
            Stage.Load(Scenes.ArcadeInitialization);
            Assert.True(Runtime.RunUntil(() => Stage.Scene?.Name == Scenes.Arcade && IsPotInPlay));
        }
        else
        {
            LaunchLevelFour();
        }

        Runtime.Run(1);
    }

    /// <summary>The HUD's labels that no image of the HUD lies under, by name, with their boxes in the world.</summary>
    private static List<(string Name, Rect World)> BareNumbers()
    {
        var hud = Stage.Roots.SelectMany(root => root.FindAllInChildren<Canvas>()).Single(canvas => canvas.Node.Name == "Hud").Node;
        var grounds = hud.FindAllInChildren<Image>().Where(image => image.IsActiveAndEnabled).Select(image => OnScreen(image.Node)).ToList();
        return
        [
            .. hud.FindAllInChildren<Label>()
                .Where(label => label.IsActiveAndEnabled && label.Text.Length > 0)
                .Select(label => (label.Text, Screen: OnScreen(label.Node)))
                .Where(label => !grounds.Any(ground => ground.Contains(label.Screen.Center)))
                .Select(label => (label.Text, Rect.FromCorners(Camera.Main!.ScreenToWorld(label.Screen.Min), Camera.Main!.ScreenToWorld(label.Screen.Max)))),
        ];

        static Rect OnScreen(Node node)
        {
            var rect = node.Get<Box>().Rect;
            return Rect.FromCorners(Canvas.ToScreen(node, rect.Min), Canvas.ToScreen(node, rect.Max));
        }
    }

    /// <summary>One tile at a pixel a picture pixel, its top row first.</summary>
    private static SKBitmap Render(Sprite tile)
    {
        var list = new DrawList();
        list.Reset(tile.PixelSize);
        list.AddSprite(tile, new Rect(0, 0, tile.PixelSize.X, tile.PixelSize.Y), Matrix3x2.Identity, Color.White);
        return Screenshot.Render(list);
    }

    /// <summary>The greatest share of landmark in a box of the width, over the rows, wherever across the tile it stands.</summary>
    private static (float Share, int X) WorstPatch(SKBitmap tile, int from, int to, int width)
    {
        var (columns, rows) = (tile.Width, to - from + 1);
        var marked = new bool[rows + (2 * Speck), columns];
        var near = new List<SKColor>();
        for (var row = 0; row < marked.GetLength(0); row++)
        {
            var y = Math.Clamp(from - Speck + row, 0, tile.Height - 1);
            for (var x = 0; x < columns; x++)
            {
                // Against the middle colour of the row around it, which a glow or a gradient changes only slowly.
                near.Clear();
                for (var k = -Around; k <= Around; k += Step)
                    near.Add(tile.GetPixel((x + k + columns) % columns, y));
                near.Sort((a, b) => (a.Red + a.Green + a.Blue).CompareTo(b.Red + b.Green + b.Blue));
                marked[row, x] = Differs(tile.GetPixel(x, y), near[near.Count / 2]);
            }
        }

        // Only what fills a square wider than a speck on every side counts.
        var perColumn = new int[columns];
        for (var row = Speck; row < rows + Speck; row++)
        {
            for (var x = 0; x < columns; x++)
            {
                var solid = true;
                for (var dy = -Speck; dy <= Speck && solid; dy++)
                {
                    for (var dx = -Speck; dx <= Speck && solid; dx++)
                        solid = marked[row + dy, (x + dx + columns) % columns];
                }

                perColumn[x] += solid ? 1 : 0;
            }
        }

        var (worst, at) = (0f, 0);
        for (var x = 0; x < columns; x++)
        {
            var sum = Enumerable.Range(x, width).Sum(column => perColumn[column % columns]);
            if (sum > worst * width * rows)
                (worst, at) = ((float)sum / (width * rows), x);
        }

        return (worst, at);
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Contrast;
}
