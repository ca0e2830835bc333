using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Popups;

/// <summary>
/// Moves the popups of a pot's end to where they leave its mouths, markers and lids in view, since those show why the pot ended:
/// over the pot where there is room under the HUD, if need be a little smaller, else inside the pot below the markers.
/// </summary>
public sealed class PhaseEndPopupPlacer : PhaseDirectorListener
{
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<Box> _boxes = [];
    private int _endedIndex;
    private float _restingHalfHeight;

    public required Camera Camera { get; init; }

    /// <summary>The camera's shaker. Its offset is left out, as is any zoom: both pass, and the popups stay.</summary>
    public Node? Shaker { get; init; }

    /// <summary>The HUD's canvas. The popups keep under whatever of it stands above them.</summary>
    public required Node Hud { get; init; }

    /// <summary>The node that holds the popups, which is scaled to fit. Its parent is moved.</summary>
    public required Node Popups { get; init; }

    /// <summary>The size of the largest popup at rest.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The least scale at which the popups may squeeze in over the pot.</summary>
    public float LeastScale { get; init; } = 0.8f;

    /// <summary>The height at which the popups show when the pot leaves room for it.</summary>
    public float PreferredY { get; init; }

    /// <summary>How far a marker's stud reaches from the marker, in the world. A new marker pops in from nothing.</summary>
    public required float MarkerReach { get; init; }

    /// <summary>How much larger than at rest the popups grow as they swell and swing.</summary>
    public float Swell { get; init; } = 1.1f;

    /// <summary>Room kept beyond that on every side.</summary>
    public float Margin { get; init; } = 12;

    protected override void OnCreate()
    {
        base.OnCreate();
        _restingHalfHeight = Camera.HalfHeight;
        Enabled = false;
    }

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (change.NewValue != PhaseDirectorState.Off)
            return;

        // The phase is still whole here. Later in the frame a failed first pot stands rebuilt in its place, fresh lid and all.
        _endedIndex = change.Argument;
        PlaceOver(_endedIndex);
        Enabled = true;
    }

    protected override void LateTick()
    {
        Enabled = false;
        PlaceOver(_endedIndex);
    }

    private void PlaceOver(int index)
    {
        if (PhaseDirector.PhaseRegistry.Phases.GetValueOrDefault(index) is { Pot: { } } phase)
            Place(phase);
    }

    private void Place(Phase phase)
    {
        const float ScaleStep = 0.05f;
        var world = FindPotTop(phase);
        var (bottom, top) = (ToCanvas(world.Min).Y, ToCanvas(world.Max).Y);

        // Half the size that the popups need, room for their motion included. Smaller, they may also pass under more of the HUD.
        var reach = Size / 2 * Swell + new Vector2(Margin);
        for (var scale = 1f; scale >= LeastScale - ScaleStep / 2; scale -= ScaleStep)
        {
            var floor = FindHudFloor(scale * reach.X);
            if (top + 2 * scale * reach.Y <= floor)
            {
                Show(Maths.Clamp(PreferredY, top + scale * reach.Y, floor - scale * reach.Y), scale);
                return;
            }
        }

        Show(MathF.Max(bottom - reach.Y, Canvas.Bounds.Bottom + reach.Y), 1);
    }

    private void Show(float y, float scale)
    {
        Node.LocalPosition = Node.LocalPosition with { Y = y };
        Popups.LocalScale = new Vector2(scale);
    }

    /// <summary>The mouths, the markers on them and the lids still over them, in the world.</summary>
    private Rect FindPotTop(Phase phase)
    {
        var pot = phase.Pot!;
        var area = pot.Mouths[0].Collider.Bounds;
        foreach (var mouth in pot.Mouths)
            area = area.Union(mouth.Collider.Bounds);
        foreach (var marker in phase.ContentDetectors)
            area = area.Union(Rect.FromCenter(marker.Node.Position, new Vector2(2 * MarkerReach)));

        // A lid that has fallen below the rim no longer explains anything there.
        var rim = area.Bottom;
        foreach (var lid in pot.FittedLids)
        {
            foreach (var sprite in lid.Node.FindAllInChildren(results: Clear(_sprites)))
            {
                if (sprite.Enabled && sprite.Bounds.Top >= rim)
                    area = area.Union(sprite.Bounds);
            }
        }

        return area;
    }

    /// <summary>The lowest edge of the HUD that stands above the popups' span, given as the half width from the middle.</summary>
    private float FindHudFloor(float span)
    {
        var floor = Canvas.Bounds.Top;
        foreach (var box in Hud.FindAllInChildren(results: Clear(_boxes)))
        {
            var rect = box.WorldRect;
            var isControl = box.AnchorMin == box.AnchorMax && rect.Width > 0 && rect.Height > 0 && rect.Bottom > 0;
            if (isControl && rect.Left < span && rect.Right > -span && !IsOwn(box.Node))
                floor = MathF.Min(floor, rect.Bottom);
        }

        return floor;
    }

    private bool IsOwn(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == Node)
                return true;
        }

        return false;
    }

    private Vector2 ToCanvas(Vector2 world)
    {
        var steady = Camera.Node.Position - (Shaker?.LocalPosition ?? Vector2.Zero);
        var screen = (world - steady) * (Viewport.Height / (2 * _restingHalfHeight)) + Viewport.Size / 2;
        return Canvas.ToLocal(Node.Parent!, screen);
    }

    private static List<T> Clear<T>(List<T> list)
    {
        list.Clear();
        return list;
    }
}
