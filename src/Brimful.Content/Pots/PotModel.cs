/*
 * Derives from one design what the game needs of the pot: a template that builds its nodes and
 * colliders, its least and greatest size, and the place where a valve hangs. The outline and the
 * valve's place are worked out in the constructor, since PotCatalog asks every model for them; art
 * and wall colliders wait until Build needs them. Build adds the three sections first, then the
 * Pot component that refers to them, with mouths and seals hung under the top section. Outline
 * heights count from the pot's floor, so each part subtracts its section's centre to get local
 * positions.
 */
using Brimful.Content.Lids;
using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Content.Pots;

/// <summary>Everything that follows from a design: the pot's template, its size limits and where the tap hangs in it.</summary>
internal sealed class PotModel
{
    /// <summary>
    /// Coarser than in the drawings, which keeps the number of collider points down.
    /// </summary>
    private const float CurveStepDegrees = 18;

    // Below this scale the necks jam.
    private const float LeastScale = 0.88f;
    private const float GreatestStretch = 2.2f;

    // The tap's height over its spout, with room to spare at the least scale.
    private const float TapHeadroom = 1.25f;
    /// <summary>
    /// Half the height of wall that FindHandleSeat examines around a seat.
    /// </summary>
    private const float HandleReach = 0.35f;

    // Deeper than the walls' slabs; it reaches over the rims, but never over a neighbouring mouth.
    private const float SealHeight = 1.2f;
    private const float SealOverhang = 0.5f;

    private readonly PotDesign _design;
    private readonly Lazy<PotArt> _art;
    private readonly Lazy<(Vector2[][] Body, Vector2[][] Reinforcement)[]> _walls;

    public PotModel(PotDesign design)
    {
        _design = design;
        Outline = new PotOutline(design, CurveStepDegrees);
        Template = new Template($"Pot {design.ID}", Build);
        _art = new(() => new PotArt(design));
        // Listed in enum order and looked up by (int)which, as are the sprites, so the values of
        // PotSection must count up from 0 without gaps.
        _walls = new(() =>
        [
            .. from which in Enum.GetValues<PotSection>()
               select (PotWalls.Body(Outline[which]), PotWalls.Reinforcement(Outline, Outline[which])),
        ]);

        var spout = Outline.Ceiling - TapHeadroom;
        // Asks for the opening over the whole height that the tap takes up, from just under the
        // spout to a little below the ceiling, and not at a single height. Its centre need not be
        // the axis in a lopsided pot.
        var room = Outline.OpeningThrough(spout - 0.1f, Outline.Ceiling - 0.3f);
        ValvePlacement = new PotValvePlacement(design.ID, PotSection.Top, new Vector2(room.Center, spout - Outline.Top.Center), room.Width);
    }

    public PotOutline Outline { get; }

    public Template Template { get; }

    public PotValvePlacement ValvePlacement { get; }

    /// <summary>
    /// The scale may fall until the pot is as narrow as the width range allows, but not below
    /// LeastScale. A width of 3.9 gives 3.55 / 3.9 = 0.91; a width of 4.3 would give 0.83, so 0.88
    /// holds.
    /// </summary>
    public float MinScale => MathF.Max(LeastScale, PotCatalog.WidthRange.X / Outline.Width);

    /// <summary>
    /// The height is at least the design's own at that scale, so the middle section is never
    /// squeezed; a pot too small for the least area is stretched until it holds it.
    /// </summary>
    private Vector2 MinSize =>
        new(MinScale * Outline.Width, MathF.Max(MinScale * Outline.Height, HeightFor(PotCatalog.AreaRange.X, MinScale)));

    /// <summary>
    /// At full width the pot may grow by GreatestStretch, or less if it would reach the greatest
    /// area sooner.
    /// </summary>
    private Vector2 MaxSize => new(Outline.Width, MathF.Min(Outline.Height + GreatestStretch, HeightFor(PotCatalog.AreaRange.Y, 1)));

    /// <summary>
    /// The total height at which the pot, at this scale, holds the area. Only the middle section
    /// stretches, so the missing area divided by its width is the extra height. For area 9 at scale
    /// 0.9, with an own area of 10, a middle 2.5 wide and a height of 3: 9 / 0.81 = 11.11, 1.11
    /// missing, 0.44 higher, and 0.9 * 3.44 = 3.1. A surplus makes the result lower than the
    /// design.
    /// </summary>
    private float HeightFor(float area, float scale)
    {
        var missing = area / (scale * scale) - Polyline.Area(Outline.Interior);
        return scale * (Outline.Height + missing / Outline.OpeningAt(Outline.Middle.Center).Width);
    }

    private void Build(Node pot)
    {
        pot.Tag = Tags.Pot;
        pot.Add<SpawnManager>();
        var bottom = AddSection(pot, PotSection.Bottom);
        var middle = AddSection(pot, PotSection.Middle);
        var top = AddSection(pot, PotSection.Top);
        bottom.Node.AddChild("Glow", AddGlow);
        pot.Add(new Pot
        {
            ID = _design.ID,
            UnitBottleneck = Outline.Bottleneck,
            SectionOverlap = 0,
            TopLeftHandlePosition = FindHandleSeat(opening => opening.Left),
            TopRightHandlePosition = FindHandleSeat(opening => opening.Right),
            ClampMinSize = true,
            MinSize = MinSize,
            ClampMaxSize = true,
            MaxSize = MaxSize,
            TopSection = top,
            MiddleSection = middle,
            BottomSection = bottom,
            Mouths = [.. Outline.Mouths.Select((mouth, index) => AddMouth(top.Node, mouth, index))],
        });
    }

    private PotSectionComponents AddSection(Node pot, PotSection which)
    {
        var section = Outline[which];
        var walls = _walls.Value[(int)which];
        var node = pot.AddChild($"{which}").At(0, section.Center);
        node.AddChild("Far side").AddSprite(_art.Value.Backs[(int)which], Order.PotBack);
        return new PotSectionComponents
        {
            Node = node,
            UnitArea = Polyline.Area(section.Interior),
            SpriteView = node.AddSprite(_art.Value.Fronts[(int)which], Order.PotFront),
            Interior = Part("Interior", Tags.PotInterior, Layers.NoCollideLayer)
                .Add(new PolygonCollider(Local([section.Interior])) { IsTrigger = true }),

            // The thin wall would push a kernel pressed halfway into it outward, so content meets only the reinforcement.
            Body = Part("Body", Tags.PotBody, Layers.OutPotLayer)
                .Add(new PolygonCollider(Local(walls.Body)) { LetsThrough = LayerMask.Of(Layers.InPotLayer) }),
            Reinforcement = Part("Reinforcement", Tags.PotBody, Layers.InPotExclusiveLayer)
                .Add(new PolygonCollider(Local(walls.Reinforcement))),
        };

        // Moves outlines from heights above the pot's floor to heights around the section's
        // centre, where its node sits.
        Vector2[][] Local(Vector2[][] outlines) => [.. outlines.Select(points => Polyline.Raise(points, -section.Center))];

        Node Part(string name, string tag, int layer)
        {
            var child = node.AddChild(name);
            (child.Tag, child.Layer) = (tag, layer);
            return child;
        }
    }

    private void AddGlow(Node glow)
    {
        glow.Layer = Layers.InPotExclusiveLayer;
        glow.AddSprite(_art.Value.Glow, Order.PotBack + 1);

        // Inside the floor, where the heat finds it first and no ray across the pot does.
        glow.AddBox(1, 0.1f, new Vector2(0, 0.1f - Outline.Bottom.Center), isTrigger: true);
        glow.Add(new PotHeatVisualizer
        {
            LowHeatAlpha = 0.45f,
            HighHeatAlpha = 0.95f,
            HeatUpSpeed = 2,
            CooldownDelay = 0.5f,
            CooldownSpeed = 0.7f,
        });
    }

    private PotMouthComponents AddMouth(Node top, Opening opening, int index)
    {
        // The mouth's node sits on the rim, so the positions of its children count from the rim
        // and the mouth's centre.
        var mouth = top.AddChild("Mouth").At(opening.Center, Outline.Height - Outline.Top.Center);
        (mouth.Tag, mouth.Layer) = (Tags.PotMouth, Layers.NoCollideLayer);
        var light = mouth.AddChild("Highlight");
        light.AddSprite(_art.Value.MouthLights[index], Order.PotBack + 1);

        // It reaches over the rim, so that a kernel slipping out under the lid's edge is caught too.
        var exit = mouth.AddChild("Exit");
        exit.Tag = Tags.MouthLayerSwitcher;
        // Spans from 0.05 to 1.55 above the rim and 0.6 beyond the opening on each side.
        exit.AddBox(opening.Width + 1.2f, 1.5f, new Vector2(0, 0.8f), isTrigger: true);
        AddSeal(mouth, index);
        return new PotMouthComponents
        {
            Node = mouth,
            Collider = mouth.AddEdge(new Vector2(-opening.Width / 2, 0), new Vector2(opening.Width / 2, 0), isTrigger: true),
            ExitLayerSwitcher = exit.Add(new PotMouthLayerSwitcher { ToLayer = PotMouthLayer.OutPot }),
            MouthHighlight = light.Add(new MouthHighlight
            {
                Dark = Color.Hex(0x2a1030, 0.3f),
                Bright = Color.Hex(0xfff6d8, 0.4f),
                LightPotWidthRatio = new Vector2(0.03f, 0.35f),
            }),
        };
    }

    /// <summary>
    /// Closes one mouth with a box that rests SeatGap above the rim. Between two mouths each seal
    /// gets at most half the gap: with 0.8 between them it reaches 0.4 inward but 0.5 outward. The
    /// box is then shifted by half the difference, here 0.05, so that it still covers the opening
    /// with the intended overhangs.
    /// </summary>
    private void AddSeal(Node mouth, int index)
    {
        var (mouths, opening) = (Outline.Mouths, Outline.Mouths[index]);
        var left = index == 0 ? SealOverhang : MathF.Min(SealOverhang, (opening.Left - mouths[index - 1].Right) / 2);
        var right = index == mouths.Length - 1 ? SealOverhang : MathF.Min(SealOverhang, (mouths[index + 1].Left - opening.Right) / 2);
        var seal = mouth.AddChild("Seal");
        (seal.Tag, seal.Layer) = (Tags.PotBody, Layers.InPotExclusiveLayer);
        seal.AddBox(opening.Width + left + right, SealHeight, new Vector2((right - left) / 2, LidTemplates.SeatGap + SealHeight / 2));
        seal.Add<PotMouthSeal>();
    }

    /// <summary>The most upright stretch of wall in the top section, a little under the rim if there is a choice.</summary>
    private Vector2 FindHandleSeat(Func<Opening, float> side)
    {
        // Distances of the wall from the axis, without their sign, so that left and right walls
        // are judged alike.
        float[] Wall(float y) =>
            [.. PotOutline.Heights(y - HandleReach, y + HandleReach).Select(at => MathF.Abs(side(Outline.OpeningAt(at))))];

        var (lowest, highest) = (Outline.Middle.Center, Outline.Height - 0.75f);
        // The score is how far the wall strays sideways within reach, less a small bonus for
        // height: one unit higher makes up for 0.03 of slant. The Min keeps the range valid when
        // the middle section lies above the highest seat.
        var seat = PotOutline.Heights(MathF.Min(lowest, highest), highest).MinBy(y => Wall(y).Max() - Wall(y).Min() - 0.03f * y);
        // Uses the point nearest the axis, moved out by the wall's thickness, and puts the side's
        // sign back. The height is returned relative to the rim, so it is negative.
        var x = MathF.CopySign(Wall(seat).Min() + PotOutline.WallThickness, side(Outline.OpeningAt(seat)));
        return new Vector2(x, seat - Outline.Height);
    }
}
