using Brimful.Content;
using SkiaSharp;

namespace Brimful.Tools.Gallery;

/// <summary>One picture of a sheet. <paramref name="Build"/> puts it under a node at the origin of a game of its own.</summary>
public sealed record Exhibit(string Caption, Action<Node> Build);

/// <summary>A contact sheet: exhibits in a grid, each drawn by the game's own renderer.</summary>
/// <param name="View">The part of the world that each cell shows.</param>
public sealed record Sheet(string Name, int Columns, Rect View, IReadOnlyList<Exhibit> Exhibits)
{
    private const int CaptionPixels = 22;

    /// <summary>Behind every exhibit, and in the cells that a short last row leaves empty.</summary>
    private static readonly Color Backdrop = Palette.Teal;

    public int CellWidth { get; init; } = 280;

    /// <summary>Pixels of a darker teal between cells, for exhibits that reach their cell's edges.</summary>
    public int Gutter { get; init; }

    /// <summary>How long each exhibit runs before it is drawn.</summary>
    public float Seconds { get; init; } = 0.1f;

    private float PixelsPerUnit => CellWidth / View.Width;

    private int CellHeight => Maths.RoundToInt(View.Height * PixelsPerUnit);

    public void Save(string path)
    {
        var rows = (Exhibits.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * (CellWidth + Gutter) - Gutter, rows * (CellHeight + Gutter) - Gutter);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Skia(Palette.DeepTeal));
        using var backdrop = new SKPaint { Color = Skia(Backdrop) };
        for (var i = 0; i < rows * Columns; i++)
        {
            var cell = SKRect.Create(i % Columns * (CellWidth + Gutter), i / Columns * (CellHeight + Gutter), CellWidth, CellHeight);
            canvas.DrawRect(cell, backdrop);
            if (i >= Exhibits.Count)
                continue;

            using var shot = Shoot(Exhibits[i]);
            using var image = SKImage.FromBitmap(shot);
            var middle = SKRect.Create((shot.Width - CellWidth) / 2, (shot.Height - CellHeight) / 2, CellWidth, CellHeight);
            canvas.DrawImage(image, middle, cell, SKSamplingOptions.Default);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);

    /// <summary>The camera has the screen's shape, so the shot is larger than the cell, which is cut from its middle.</summary>
    private SKBitmap Shoot(Exhibit exhibit)
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
        var height = MathF.Ceiling(MathF.Max(CellHeight, CellWidth / Viewport.Aspect) / 16) * 16;
        Viewport.Size = new Vector2(height * Viewport.Aspect, height);
        Node.Create("Camera").At(View.Center.X, View.Center.Y).AddMainCamera(Backdrop, height / PixelsPerUnit / 2);

        var style = new TextStyle { Size = CaptionPixels / PixelsPerUnit * Sprite.PixelsPerUnit };
        Node.Create("Caption").At(View.Center.X, View.Bottom + CaptionPixels / PixelsPerUnit).AddText(exhibit.Caption, style, Order.Popups);
        exhibit.Build(Node.Create("Exhibit"));
        runtime.Run(Seconds);
        return Screenshot.Render(new FramePainter().Paint());
    }
}
