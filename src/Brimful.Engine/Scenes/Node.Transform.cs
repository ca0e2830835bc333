namespace Brimful.Engine.Scenes;

public sealed partial class Node
{
    private Vector2 _origin;
    private Vector2 _localPosition;
    private float _localAngle;
    private Vector2 _localScale = Vector2.One;
    private Vector2 _turn = Vector2.UnitX;
    private Matrix3x2 _localToWorld;
    private bool _isMatrixStale = true;
    private Component[]? _transformListeners;

    // A chain of the children whose matrix was read since this node last moved. A move need not visit the others.
    private Node? _firstReader, _nextReader;
    private bool _isReader;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localAngle);
    }

    /// <summary>Degrees counter-clockwise; reads back in [0, 360).</summary>
    public float LocalAngle
    {
        get => _localAngle;
        set => SetLocalPose(_localPosition, value);
    }

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            InvalidateTransform();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = ToParentSpace(value);
    }

    public float Angle
    {
        get => Parent is null ? _localAngle : Maths.Wrap(Parent.Angle + Parent.Handedness * _localAngle, 360);
        set => LocalAngle = ToParentSpace(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector2 Scale
    {
        get => Parent is null ? _localScale : Parent.Scale * _localScale;
        set
        {
            var outer = Parent?.Scale ?? Vector2.One;
            LocalScale = new Vector2(outer.X == 0 ? _localScale.X : value.X / outer.X, outer.Y == 0 ? _localScale.Y : value.Y / outer.Y);
        }
    }

    public Vector2 Right => Maths.Direction(Angle);

    public Vector2 Up => Maths.Direction(Angle + 90);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isMatrixStale)
            {
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _isMatrixStale = false;
                if (!_isReader && Parent is not null)
                    (_isReader, _nextReader, Parent._firstReader) = (true, Parent._firstReader, this);
            }

            return _localToWorld;
        }
    }

    public Matrix3x2 LocalToParent => new(
        _turn.X * _localScale.X, _turn.Y * _localScale.X,
        -_turn.Y * _localScale.Y, _turn.X * _localScale.Y,
        _origin.X + _localPosition.X, _origin.Y + _localPosition.Y);

    /// <summary>
    /// The point of the parent from which <see cref="LocalPosition"/> counts. UI anchors and layouts move it, which leaves the
    /// position itself free for tweens.
    /// </summary>
    internal Vector2 Origin
    {
        get => _origin;
        set
        {
            if (_origin == value)
                return;
            _origin = value;
            InvalidateTransform();
        }
    }

    // Under a mirrored node, turns run the other way.
    private float Handedness => (_localScale.X * _localScale.Y < 0 ? -1 : 1) * (Parent?.Handedness ?? 1);

    public void SetLocalPose(Vector2 position, float angle)
    {
        angle = Maths.Wrap(angle, 360);
        if (position == _localPosition && angle == _localAngle)
            return;

        if (angle != _localAngle)
            _turn = Maths.Direction(angle);
        (_localPosition, _localAngle) = (position, angle);
        InvalidateTransform();
    }

    public void SetPose(Vector2 position, float angle) => SetLocalPose(ToParentSpace(position), ToParentSpace(angle));

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>Places the node within its parent, for builders.</summary>
    public Node At(float x, float y)
    {
        LocalPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Scales the node evenly, for builders.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new Vector2(scale);
        return this;
    }

    private Vector2 ToParentSpace(Vector2 point)
    {
        if (Parent is null)
            return point;
        return Matrix3x2.Invert(Parent.LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) - _origin : _localPosition;
    }

    private float ToParentSpace(float angle) => Parent is null ? angle : Parent.Handedness * (angle - Parent.Angle);

    private void InvalidateTransform()
    {
        // Below a stale matrix all are stale, and their listeners have been told.
        if (_isMatrixStale)
            return;

        _isMatrixStale = true;
        foreach (var listener in _transformListeners.AsSpan())
            listener.OnTransformChanged();
        while (_firstReader is { } child)
        {
            (_firstReader, child._nextReader, child._isReader) = (child._nextReader, null, false);
            child.InvalidateTransform();
        }
    }

    /// <summary>A new parent matters to every listener, whether or not it has read its matrix.</summary>
    private void InvalidateSubtree()
    {
        _isMatrixStale = false;
        InvalidateTransform();
        foreach (var child in _children)
            child.InvalidateSubtree();
    }

    private void LeaveReaders()
    {
        if (!_isReader)
            return;

        ref var link = ref Parent!._firstReader;
        while (link != this)
            link = ref link!._nextReader;
        (link, _nextReader, _isReader) = (_nextReader, null, false);
    }
}
