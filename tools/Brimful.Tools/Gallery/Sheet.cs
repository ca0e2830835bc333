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

    public int CellWidth { get; init; } = 280;

    /// <summary>How long each exhibit runs before it is drawn.</summary>
    public float Seconds { get; init; } = 0.1f;

    private float PixelsPerUnit => CellWidth / View.Width;

    private int CellHeight => Maths.RoundToInt(View.Height * PixelsPerUnit);

    public void Save(string path)
    {
        using var sheet = new SKBitmap(Columns * CellWidth, (Exhibits.Count + Columns - 1) / Columns * CellHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x22, 0x1a, 0x2e));
        for (var i = 0; i < Exhibits.Count; i++)
        {
            using var shot = Shoot(Exhibits[i]);
            using var image = SKImage.FromBitmap(shot);
            var middle = SKRect.Create((shot.Width - CellWidth) / 2, (shot.Height - CellHeight) / 2, CellWidth, CellHeight);
            var cell = SKRect.Create(i % Columns * CellWidth, i / Columns * CellHeight, CellWidth, CellHeight);
            canvas.DrawImage(image, middle, cell, SKSamplingOptions.Default);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The camera has the screen's shape, so the shot is larger than the cell, which is cut from its middle.</summary>
    private SKBitmap Shoot(Exhibit exhibit)
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
        var height = MathF.Ceiling(MathF.Max(CellHeight, CellWidth / Viewport.Aspect) / 16) * 16;
        Viewport.Size = new Vector2(height * Viewport.Aspect, height);
        Node.Create("Camera").At(View.Center.X, View.Center.Y).AddMainCamera(Palette.Teal, height / PixelsPerUnit / 2);

        var style = new TextStyle { Size = CaptionPixels / PixelsPerUnit * Sprite.PixelsPerUnit };
        Node.Create("Caption").At(View.Center.X, View.Bottom + CaptionPixels / PixelsPerUnit).AddText(exhibit.Caption, style, Order.Popups);
        exhibit.Build(Node.Create("Exhibit"));
        runtime.Run(Seconds);
        return Screenshot.Render(new FramePainter().Paint());
    }
}
