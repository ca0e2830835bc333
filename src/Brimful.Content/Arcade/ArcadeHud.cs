/*
 * Adds the arcade's own displays to the HUD shared with other play: the score, the best score and
 * the band meter. The score and the meter follow the ArcadeProgressManager passed in, and the best
 * score has its own visualizer. The meter is layered from back to front as tube, fill, notches and
 * discs, and its measurements count on the discs hiding both ends of the fill.
 */
using Brimful.Arcade;
using Brimful.Content.Hud;
using Brimful.UI;

namespace Brimful.Content.Arcade;

/// <summary>The score, the best to beat, and a measuring tube that fills towards the next band.</summary>
public static class ArcadeHud
{
    private const float DiscSize = 72;

    /// <summary>
    /// The insets keep the rounded ends in shape while the middle stretches to the height of the
    /// meter.
    /// </summary>
    private static readonly Sprite Tube = Art.Get("arcade/tube").Sliced(new Insets(0, 26));
    private static readonly Sprite Fill = Art.Get("arcade/fill").Sliced(new Insets(0, 18));

    private static readonly Template Notch = new("Notch", notch => notch.Sized(16, 4).Add(new Image { Sprite = Art.Get("arcade/notch") }));

    public static void AddArcadeHud(this PlayHud hud, ArcadeProgressManager progress)
    {
        // No coins are found or spent here.
        hud.Coins.Node.Hidden();
        AddBest(hud.Root);
        AddBandMeter(hud.Root, progress);

        var score = hud.Root.AddLabel("0", TextStyles.Plain with { Size = 104 }, 300).Named("Score").Anchored(Anchor.Top, 0, -74);
        score.Node.Add(new ArcadeScoreCounter { ProgressManager = progress, TextCounter = score.AddCounter(delay: 0.15f) });
        hud.AddMultiplier(0, -166);
    }

    private static void AddBest(Node canvas)
    {
        var plate = canvas.AddImage(KitArt.Rounded, 170, 80, Color.Hex(0x1f2340, 0.45f)).Named("Best").Node;
        plate.Anchored(Anchor.TopLeft, 103, -54);
        plate.AddImage(Icons.Trophy, 64, 64).At(-48, 0);
        var label = plate.AddLabel("", TextStyles.Small, 90).At(32, 1);
        plate.Add(new HighScoreVisualizer { RestartRuntimeSet = Shared.Restartables, Label = label });
    }

    private static void AddBandMeter(Node canvas, ArcadeProgressManager progress)
    {
        const float Length = 196;
        // The position is that of the centre: half the length is taken off so that the top edge
        // stays at -138 when Length changes.
        var tube = canvas.AddImage(Tube, Tube.PixelSize.X, Length).Named("Meter").Anchored(Anchor.TopLeft, 54, -138 - Length / 2).Node;
        // A disc is centred on each end of the tube and covers 36 units of it. The area starts 30
        // in, so the fill runs 6 units under each disc and no gap shows.
        var area = tube.AddChild("FillArea").Stretched(7, DiscSize / 2 - 6);
        // Back is made before Front and so lies beneath it. It fills in 0.3 s against 0.55 s, so a
        // gain flashes ahead before the front layer catches up.
        var meter = tube.Add(new Meter
        {
            Orientation = MeterOrientation.Vertical,
            FillArea = area.GetBox(),
            BackFill = AddLayer(area, "Back", flash: 0.85f),
            FrontFill = AddLayer(area, "Front", flash: 0),
            SizeRange = new Vector2(Length),
            BackFillDuration = 0.3f,
            FillDelay = 0.1f,
            FrontFillDuration = 0.55f,
        });
        // The notches get 196 - 72 = 124 units, the part of the tube that the discs leave open.
        tube.AddArea("Notches", Fill.PixelSize.X, Length - DiscSize).Add(new MeterNotchManager { Notch = Notch }).SetNotchCount(3);
        tube.Add(new ArcadeProgressMeterManager
        {
            ProgressManager = progress,
            Meter = meter,
            StartScoreLabel = AddDisc(tube, Paint.Gold, Anchor.Bottom),
            EndScoreLabel = AddDisc(tube, Paint.Violet, Anchor.Top),
        });
    }

    private static Box AddLayer(Node area, string name, float flash)
    {
        // Stretching by -20 lets the image stick out 20 at both ends, and moving it down by 20
        // leaves its top flush and its foot 40 below. The rounded foot thus stays behind the
        // bottom disc, even when the layer has no height.
        const float Tuck = 40;
        var layer = area.AddChild(name).Stretched().Pivoted(Anchor.Bottom);
        layer.AddImage(Fill).Stretched(0, -Tuck / 2).At(0, -Tuck / 2).Flash = flash;
        return layer.GetBox();
    }

    /// <summary>
    /// The label is 14 units narrower than the disc, which keeps the digits off its rim.
    /// </summary>
    private static Label AddDisc(Node tube, Paint paint, Vector2 end) =>
        tube.AddImage(paint.Disc(DiscSize)).Anchored(end).Node.AddLabel("", TextStyles.Small, DiscSize - 14);
}
