/*
 * Colours a mouth's sprite between Dark and Bright by the pose of its lid, and fully Bright when
 * it has none. SetLid and activation recolour at once. After that, Tick compares the lid's local
 * pose with the one last coloured and calls Recolor only if it has changed.
 */
using Brimful.Lids;

namespace Brimful.Pots;

/// <summary>Lets light into a mouth: its sprite brightens as the lid slides off or tilts.</summary>
public sealed class MouthHighlight : Component
{
    private const float LeastChange = 0.001f;

    private SpriteRenderer? _sprite;
    private Lid? _lid;
    private Vector2 _lightRangeSqr, _lastUpdateLocalPos;
    private float _lastUpdateLocalAngle;

    public required Color Bright { get; init; }

    public required Color Dark { get; init; }

    /// <summary>Sets the distances of the lid at which the brightening starts and is complete.</summary>
    public required Vector2 LightPotWidthRatio { get; init; }

    public void SetLid(Lid? lid)
    {
        if (lid != _lid && lid is not null)
            _lightRangeSqr = lid.Collider.Bounds.Width * LightPotWidthRatio * LightPotWidthRatio;
        _lid = lid;
        Recolor();
    }

    protected override void OnCreate() => _sprite = Node.Get<SpriteRenderer>();

    protected override void OnActivated() => Recolor();

    protected override void Tick()
    {
        // A change missed while the sprite is out of view is not lost: the remembered pose stays
        // old, so the first visible tick recolours.
        if (_lid is null || !_sprite!.IsVisible)
            return;

        var hasMoved = Vector2.DistanceSquared(_lid.Node.LocalPosition, _lastUpdateLocalPos) > LeastChange;
        if (hasMoved || MathF.Abs(_lid.Node.LocalAngle - _lastUpdateLocalAngle) > LeastChange)
            Recolor();
    }

    private void Recolor()
    {
        // SetLid can run before OnCreate has found the sprite; activation then does the colouring.
        if (_sprite is null)
            return;

        if (_lid?.Node is not { } lid)
        {
            _sprite.Color = Bright;
            return;
        }

        var slide = Maths.InverseLerp(_lightRangeSqr.X, _lightRangeSqr.Y, Vector2.DistanceSquared(Node.Position, lid.Position));
        // Right.Y is the sine of the tilt, so 30 degrees alone gives 0.5, halfway to Bright. The
        // stronger of slide and tilt counts.
        _sprite.Color = Color.Lerp(Dark, Bright, MathF.Max(slide, MathF.Abs(lid.Right.Y)));
        (_lastUpdateLocalPos, _lastUpdateLocalAngle) = (lid.LocalPosition, lid.LocalAngle);
    }
}
