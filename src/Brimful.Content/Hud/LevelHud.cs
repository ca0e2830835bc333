/*
 * Builds the level's part of the HUD on the canvas that the play context holds. AddLevelHud adds
 * the meter, the level discs at its ends, the score and the multiplier, and wires them to the
 * shared score and the active level. AddReviveLamps is a separate call, because it needs the
 * revive policy. AddMeter knows nothing of levels, so other screens can use it.
 */
using Brimful.Content.Levels;
using Brimful.Content.Play;
using Brimful.Effects;
using Brimful.FailCounters;
using Brimful.Levels;
using Brimful.Revives;
using Brimful.UI;

namespace Brimful.Content.Hud;

/// <summary>Where the player stands in a level: the meter between two level numbers, the score and the revives left.</summary>
public static class LevelHud
{
    /// <summary>
    /// Also sets how far the meter's fill is inset, so discs and fill stay matched.
    /// </summary>
    private const float DiscSize = 76;

    private static readonly Paint Slate = new(0x8fb4c6, 0x638aa3);

    public static void AddLevelHud(this LevelContext play)
    {
        // At 12 units a point, 300 to 400 units correspond to 25 to about 33 points.
        var meter = play.Hud.Root.AddMeter(new Vector2(300, 400), sizePerPoint: 12).Anchored(Anchor.Top, 0, PlayHud.MeterRow);
        meter.Node.Add(new LevelProgressMeterManager
        {
            Meter = meter,
            RestartRuntimeSet = Shared.Restartables,
            ActiveLevelDefinition = play.Level,
            ScoreCounter = PlayData.Score,
        });
        // Published on the context, so code that reads it must run after this method.
        play.ProgressBar = meter.Node.GetBox();

        AddLevelDiscs(meter.Node, play);
        AddScore(play.Hud.Root.AddArea("Score", 0, 0).Anchored(Anchor.Top, 0, PlayHud.ScoreRow), play);
        play.Hud.AddMultiplier(-128, PlayHud.ScoreRow - 6);
    }

    /// <summary>A heart for each revive, which breaks when it is used. They show once an offer has been earned.</summary>
    public static void AddReviveLamps(this LevelContext play, LevelReviveOfferManager policy)
    {
        var row = play.Hud.Root.AddRow("Revives", 44, spacing: 2).Anchored(Anchor.Top, 0, PlayHud.TopRow).Hidden().Node;
        row.Add<PopupScaler>();
        // Asked again at every state change, so the row hides again if the policy's answer turns
        // false.
        play.Director.StateManager.StateChanged += (_, change) => row.SetActive(policy.HasComeFarEnough(change.Argument));
        // Select adds the lamps to the row as 0, 1, 2, and Reverse then lists them as 2, 1, 0.
        // Layout and list thus run opposite ways.
        play.Hud.Root.Add(new FailureCounterVisualizer
        {
            FailureCounter = policy.ReviveCounter,

            // The rightmost goes first.
            FailurePointVisualizers = [.. Enumerable.Range(0, policy.MaxRetries).Select(_ => AddLamp(row)).Reverse()],
        });
    }

    /// <summary>A golden bar in a groove. A gain shows at once in white, and the gold follows.</summary>
    public static Meter AddMeter(this Node parent, Vector2 lengths, int sizePerPoint)
    {
        var groove = parent.AddImage(HudArt.Groove, lengths.X, HudArt.Groove.PixelSize.Y).Named("Meter").Node;
        // The inset is 76 / 2 - 6 = 32 units at either end, while a disc centred there covers 38.
        // The fill therefore starts 6 units under the disc's edge.
        var area = groove.AddChild("FillArea").Stretched(DiscSize / 2 - 6, 7);
        // Initialisers run in the order written, so the back layer is created first and lies under
        // the front one.
        return groove.Add(new Meter
        {
            FillArea = area.GetBox(),
            BackFill = AddLayer(area, "Back", flash: 0.85f),
            FrontFill = AddLayer(area, "Front", flash: 0),
            SizeRange = lengths,
            SizePerPoint = sizePerPoint,
            BackFillDuration = 0.3f,
            FillDelay = 0.1f,
            FrontFillDuration = 0.55f,
        });
    }

    private static Box AddLayer(Node area, string name, float flash)
    {
        // A negative inset of 13 widens the image by 13 on both sides, and the shift of 13 to the
        // left then brings its right end back. It sticks out 26 on the left and 0 on the right,
        // where it must show the value exactly.
        const float Tuck = 26;
        var layer = area.AddChild(name).Stretched().Pivoted(Anchor.Left);

        // Reaches under the disc, so that its round end keeps its shape at the lowest values.
        layer.AddImage(HudArt.Fill).Stretched(-Tuck / 2).At(-Tuck / 2, 0).Flash = flash;
        // The meter gets the layer's box, not the image's. The image is stretched to it and
        // follows.
        return layer.GetBox();
    }

    private static void AddLevelDiscs(Node meter, LevelContext play)
    {
        var current = AddDisc(meter, Paint.Gold, Anchor.Left);

        // Uncovered in the last level, which has no next.
        meter.AddImage(Slate.Disc(DiscSize)).Anchored(Anchor.Right).Node.AddImage(Icons.Trophy, 50, 50);
        // Must come after the trophy's disc: same size and anchor, so it covers that one only when
        // drawn later.
        var next = AddDisc(meter, Slate, Anchor.Right);
        meter.Add(new LevelProgressIndexTextManager
        {
            RestartRuntimeSet = Shared.Restartables,
            CurrentLevelLabel = current,
            NextLevelLabel = next,
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
        });

        // The label sits on the disc's own node, so this scales disc and number together.
        var flash = next.Node.Add<ImageFlashMaterialSetter>();
        play.Won.Scale(next.Node, (0.25f, 1), (0.42f, 1.45f), (0.7f, 1.15f))
            .Drive(flash, "Flash", () => flash.Flash, amount => flash.Flash = amount, Curve.Smooth((0.25f, 0), (0.4f, 1), (0.9f, 0.3f)));
    }

    private static Label AddDisc(Node meter, Paint paint, Vector2 end) =>
        meter.AddImage(paint.Disc(DiscSize)).Anchored(end).Node.Add(new Label { Style = TextStyles.Plain with { Size = 35 } });

    private static void AddScore(Node row, LevelContext play)
    {
        // Pivoted on its right, so more digits grow away from the slash. The target is pivoted on
        // its left for the same reason.
        var points = row.AddLabel("0", TextStyles.Plain with { Size = 80 }).Named("Points").Pivoted(Anchor.Right).At(24, 0);
        var small = TextStyles.Plain with { Size = 38, Color = Color.Hex(0xd9f6f5) };
        row.AddLabel("/", small).At(44, -14);
        // A pulse of 0.22 s is over before the next point is counted at 0.24 s.
        row.Add(new LevelProgressScoreManager
        {
            RestartRuntimeSet = Shared.Restartables,
            Score = PlayData.Score,
            ActiveLevelDefinition = play.Level,
            TargetScoreText = row.AddLabel("0", small).Named("Target").Pivoted(Anchor.Left).At(54, -14),
            ScoreVisualizer = points.Node.Add(new ScoreVisualizer
            {
                Text = points,
                AudioSource = points.Node.AddSound(HudSounds.Point, group: Mix.Interface),

                // Three points are counted before the next pot is in place.
                IncrementStep = 0.24f,
                PulseDuration = 0.22f,
            }),
        });
    }

    private static FailurePointVisualizer AddLamp(Node row)
    {
        var heart = row.AddImage(Icons.Heart, 44, 44);
        // A child of the heart and of the same size, so it covers the heart once shown.
        var spent = heart.Node.AddImage(Art.Get("hud/heart-spent"), 44, 44).Hidden();
        spent.Node.Add<PopupScaler>();
        return new FailurePointVisualizer(heart, spent);
    }
}
