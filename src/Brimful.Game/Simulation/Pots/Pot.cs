/*
 * Sizes and stacks a pot's three sections and keeps track of the handles and lids put on it.
 * SetSize picks one scale for the whole pot, stretches the middle section and calls Assemble,
 * which stacks the sections from the base up and refits the lids. AddHandle and AddLid attach
 * parts that have pools of their own; Undress gives them back just before the pot despawns.
 */
using Brimful.Lids;

namespace Brimful.Pots;

public enum PotHandleSide
{
    Left,
    Right,
}

/// <summary>
/// Three stacked sections with mouths on top. The pot scales evenly and only its middle stretches, so one design comes in
/// many proportions. Its origin is its base.
/// </summary>
public sealed class Pot : Component
{
    private const float LeastWidth = 3;
    private const float LeastMidHeight = 0.2f;

    private readonly List<Node> _handles = [];
    /// <summary>
    /// Filled by the first GetUnitSize call and kept, so later changes to a section's unit size go
    /// unnoticed.
    /// </summary>
    private Vector2? _unitSize;

    public required string ID { get; init; }

    /// <summary>The diameter of the narrowest passage at scale 1.</summary>
    public required float UnitBottleneck { get; init; }

    /// <summary>How far each section is sunk into the one below, in world units.</summary>
    public float SectionOverlap { get; init; } = 0.005f;

    /// <summary>From the middle of the top section's upper edge.</summary>
    public Vector2 TopRightHandlePosition { get; init; }

    public Vector2 TopLeftHandlePosition { get; init; }

    public float MinMidHeight { get; init; }

    public bool ClampMinSize { get; init; }

    public Vector2 MinSize { get; init; }

    public bool ClampMaxSize { get; init; }

    public Vector2 MaxSize { get; init; }

    public required PotSectionComponents TopSection { get; init; }

    public required PotSectionComponents MiddleSection { get; init; }

    public required PotSectionComponents BottomSection { get; init; }

    public required List<PotMouthComponents> Mouths { get; init; }

    public List<Lid> FittedLids { get; } = [];

    public SpawnManager SpawnManager { get; private set; } = null!;

    public PotSectionComponents GetSection(PotSection section) => section switch
    {
        PotSection.Top => TopSection,
        PotSection.Middle => MiddleSection,
        PotSection.Bottom => BottomSection,
        _ => throw new ArgumentOutOfRangeException(nameof(section)),
    };

    /// <summary>Whether a lid on that mouth is locked: a static body that nothing can push off.</summary>
    public bool IsClosedByLockedLid(EdgeCollider mouth)
    {
        foreach (var lid in FittedLids)
        {
            if (lid.FittedMouth?.Collider == mouth && lid.Body is { Kind: BodyKind.Static, IsSimulated: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Covers the section sprites only, not handles or lids.
    /// </summary>
    public Rect GetBounds() => TopSection.SpriteView.Bounds.Union(MiddleSection.SpriteView.Bounds).Union(BottomSection.SpriteView.Bounds);

    public Vector2 GetUnitSize()
    {
        var (top, middle, bottom) = (TopSection.UnitSize, MiddleSection.UnitSize, BottomSection.UnitSize);
        // The widest section sets the width; the heights add up, less one overlap for each of the
        // two joints.
        return _unitSize ??= new Vector2(MathF.Max(top.X, MathF.Max(middle.X, bottom.X)), top.Y + middle.Y + bottom.Y - 2 * SectionOverlap);
    }

    /// <summary>
    /// X serves for both axes, because SetSize scales the pot evenly.
    /// </summary>
    public float GetBottleneckSize() => UnitBottleneck * Node.LocalScale.X;

    /// <summary>The width follows the request unless the height is too small for it; the middle section takes up the rest.</summary>
    public void SetSize(Vector2 requested)
    {
        if (ClampMinSize)
            requested = Vector2.Max(MinSize, requested);
        if (ClampMaxSize)
            requested = Vector2.Min(MaxSize, requested);

        var unit = GetUnitSize();
        var unitMiddle = MiddleSection.UnitSize.Y;
        var height = requested.Y + 2 * SectionOverlap;
        // The smaller of the scales that width and height allow. Height that MinMidHeight demands
        // beyond the middle's unit height is set aside first.
        var fitting = MathF.Min(requested.X / unit.X, (height - MathF.Max(0, MinMidHeight - unitMiddle)) / unit.Y);
        // The floor on the width beats the fit. With no overlap, sections 1 high, a unit width of
        // 2 and no minimum sizes, a request of 4 by 3 fits at scale 1, but LeastWidth raises it to
        // 1.5. The middle then shrinks to 0.2 and the pot stands 3.2 high, more than was asked.
        var scale = MathF.Max((ClampMinSize ? MinSize.X : LeastWidth) / unit.X, fitting);
        Node.LocalScale = new Vector2(scale);

        var middle = MathF.Max(height - scale * unit.Y + scale * unitMiddle, MathF.Max(MinMidHeight, LeastMidHeight));
        // The pot's own scale multiplies this one, so it is divided out. For the same pot a
        // request of 4 by 8 gives scale 2 and a middle 4 high, hence a Y scale of 2. The middle's
        // unit height must not be zero.
        MiddleSection.Node.LocalScale = MiddleSection.Node.LocalScale with { Y = middle / (scale * unitMiddle) };
        Assemble();
    }

    public void Assemble()
    {
        // The order matters: each section stands on the bounds of the one below, which must
        // already be in place. The lids come last, when the mouths have their final position.
        Stand(BottomSection, Node.Position.Y);
        Stand(MiddleSection, BottomSection.SpriteView.Bounds.Top - SectionOverlap);
        Stand(TopSection, MiddleSection.SpriteView.Bounds.Top - SectionOverlap);
        RefitLids();
    }

    public void AddHandle(Node handle, PotHandleSide side)
    {
        var isRight = side == PotHandleSide.Right;
        // Divided by the pot's scale because the handle's position is local: an edge 1.5 above the
        // section's origin at scale 3 becomes 0.5. The handle thus stays at the edge when the pot
        // is resized later.
        var topEdge = (TopSection.SpriteView.Bounds.Top - TopSection.Node.Position.Y) / Node.LocalScale.Y;
        handle.LocalScale = new Vector2(isRight ? 1 : -1, 1);
        handle.SetParent(TopSection.Node, keepWorld: false);
        handle.LocalPosition = (isRight ? TopRightHandlePosition : TopLeftHandlePosition) + new Vector2(0, topEdge);
        _handles.Add(handle);
    }

    public void AddLid(Lid lid, PotMouthComponents mouth)
    {
        lid.FitMouth(mouth);
        // Follows FitMouth because SetLid colours the mouth at once from the pose that the lid has
        // by then.
        mouth.MouthHighlight.SetLid(lid);
        FittedLids.Add(lid);
    }

    public void RefitLids()
    {
        foreach (var lid in FittedLids)
            lid.Refit();
    }

    protected override void OnCreate()
    {
        SpawnManager = Node.Get<SpawnManager>();
        // Runs before the pot despawns, while handles and lids are still attached; otherwise they
        // would go into the pool along with it.
        SpawnManager.PreDespawn += _ => Undress();
    }

    /// <summary>
    /// Puts the section's lower edge at y, provided that its sprite is centred on its node: a
    /// height of 2 at y = 1 puts the node at 2.
    /// </summary>
    private static void Stand(PotSectionComponents section, float y) =>
        section.Node.Position = section.Node.Position with { Y = y + section.SpriteView.Bounds.Height / 2 };

    private void Undress()
    {
        foreach (var handle in _handles)
            handle.DespawnOrDestroy();
        _handles.Clear();

        foreach (var lid in FittedLids)
        {
            lid.UnfitMouth();
            lid.Node.DespawnOrDestroy();
        }

        FittedLids.Clear();
        // Each highlight holds its own reference to the lid and would otherwise go on following it
        // after the lid has been reused on another pot.
        foreach (var mouth in Mouths)
            mouth.MouthHighlight.SetLid(null);
    }
}
