/*
 * Queues input events and, in Deliver, plays them in arrival order against whatever Pick finds
 * under the pointer. Press records who takes part: the pressed node, its enabled press handlers
 * and a possible drag handler. Move and Lift then work from that record, not from what lies under
 * the pointer later. Once a drag takes hold, the press handlers are released without a click and
 * only the drag handler hears the rest.
 */
namespace Brimful.Engine.Input;

internal enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    FocusLost,
    Back,
    Key,
}

internal readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, char Key = default);

/// <summary>Turns queued events into calls on the handlers under the pointer.</summary>
internal sealed class InputRouter
{
    private readonly Queue<InputEvent> _queue = new();
    /// <summary>
    /// Press handlers still owed a release; empty while a drag runs.
    /// </summary>
    private readonly List<Taker> _pressTakers = [];
    private Node? _pressed;
    private Taker _dragTaker;
    private bool _isDragging, _isOverPressed;

    public Pointer Pointer { get; } = new();

    public bool WasBackReleased { get; private set; }

    public List<char> PressedKeys { get; } = [];

    /// <summary>The nearest enabled <typeparamref name="T"/> from the node upward.</summary>
    public static Component? HandlerFor<T>(Node? node) where T : IPointerHandler
    {
        // A disabled handler does not end the search, which goes on to the next component and then
        // to the parent.
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return component;
            }
        }

        return null;
    }

    /// <summary>The node that the pointer would hit: the UI comes first, and what it covers is out of reach.</summary>
    public static Node? Pick(Vector2 position)
    {
        if (!Rect.FromCorners(Vector2.Zero, Viewport.Size).Contains(position))
            return null;
        // A UI hit that is not interactable gives null and does not fall through to the world
        // behind it.
        if (PerRun.Get<CanvasStack>().Pick(position) is { } hit)
            return Canvas.IsInteractable(hit) ? hit : null;
        return PerRun.Get<WorldPicker>().Pick(position);
    }

    public void Queue(InputEvent input) => _queue.Enqueue(input);

    public void Deliver()
    {
        WasBackReleased = false;
        PressedKeys.Clear();
        // The loop runs until the queue is empty, so events that handlers queue meanwhile are
        // delivered in the same call.
        while (_queue.TryDequeue(out var input))
        {
            // Caught per event: a handler that throws cuts short its own event, and the later ones
            // still arrive. A HookException passes through and leaves the rest queued.
            try
            {
                Deliver(input);
            }
            catch (Exception exception) when (exception is not HookException)
            {
                HookException.Report(_pressed, exception);
            }
        }
    }

    private void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Move(input.Position);
                break;
            case InputKind.Press:
                // Ends a press whose release never came, so that its handlers are not left
                // waiting.
                Lift(mayClick: false);
                Press(input.Position);
                break;
            case InputKind.Release:
                // Moving first lets a drag or an exit see the final position before the press
                // ends.
                Move(input.Position);
                Lift(mayClick: true);
                break;
            case InputKind.FocusLost:
                Lift(mayClick: false);
                break;
            case InputKind.Wheel:
                (HandlerFor<IWheelHandler>(Pick(Pointer.Position)) as IWheelHandler)?.OnWheel(input.Notches);
                break;
            case InputKind.Back:
                WasBackReleased = true;
                break;
            case InputKind.Key:
                PressedKeys.Add(input.Key);
                break;
        }
    }

    private void Press(Vector2 position)
    {
        Pointer.Position = Pointer.PressPosition = position;
        Pointer.IsDown = _isOverPressed = true;
        _pressTakers.Clear();

        var hit = Pick(position);
        _pressed = HandlerFor<IPressHandler>(hit)?.Node;
        _dragTaker = new Taker(HandlerFor<IDragHandler>(hit));
        // A drag accepted here keeps the press handlers from hearing anything of this press.
        _isDragging = _dragTaker.As<IDragHandler>()?.TryBeginDrag(Pointer) ?? false;
        if (_isDragging || _pressed is null)
            return;

        // The list is complete before any handler runs, so a handler that changes the node's
        // components cannot disturb this loop.
        foreach (var component in _pressed.Components)
        {
            if (component is IPressHandler && component.IsActiveAndEnabled)
                _pressTakers.Add(new Taker(component));
        }

        TellTakers(static (taker, pointer) => taker.OnPointerPressed(pointer));
    }

    private void Move(Vector2 position)
    {
        if (position == Pointer.Position)
            return;

        Pointer.Position = position;
        if (!Pointer.IsDown)
            return;

        // The drag is offered again on each move until the handler accepts, for instance after a
        // few pixels of travel.
        if (_dragTaker.As<IDragHandler>() is { } dragger && (_isDragging || dragger.TryBeginDrag(Pointer)))
        {
            _isDragging = true;
            EndPress(isClick: false);
            dragger.OnDragged(Pointer);
        }
        else if (_isOverPressed && !IsOverPressed())
        {
            // Told once per press: coming back does not set the flag again. Lift picks afresh, so
            // a release back over the node still clicks.
            _isOverPressed = false;
            TellTakers(static (taker, pointer) => taker.OnPointerExited(pointer));
        }
    }

    private void Lift(bool mayClick)
    {
        if (!Pointer.IsDown)
            return;

        // Cleared before any handler runs, so that one which throws cannot make the next Lift end
        // the same press twice.
        Pointer.IsDown = false;
        if (_isDragging)
            _dragTaker.As<IDragHandler>()?.OnDragEnded(Pointer);
        EndPress(mayClick && IsOverPressed());
    }

    private void EndPress(bool isClick)
    {
        TellTakers(static (taker, pointer) => taker.OnPointerReleased(pointer));
        if (isClick)
            TellTakers(static (taker, pointer) => taker.OnPointerClicked(pointer));
        _pressTakers.Clear();
    }

    /// <summary>
    /// Without the count check, a press on empty ground would compare null with null and pass for a
    /// hit.
    /// </summary>
    private bool IsOverPressed() => _pressTakers.Count > 0 && HandlerFor<IPressHandler>(Pick(Pointer.Position))?.Node == _pressed;

    private void TellTakers(Action<IPressHandler, Pointer> tell)
    {
        foreach (var taker in _pressTakers)
        {
            if (taker.As<IPressHandler>() is { } handler)
                tell(handler, Pointer);
        }
    }

    /// <summary>A handler in one activation: a pooled object that has come back since must not hear of the old press.</summary>
    private readonly struct Taker(Component? component)
    {
        private readonly int _activation = component?.Activation ?? 0;

        /// <summary>
        /// An empty taker compares null with 0, which is false, so it gives null like an outdated
        /// one.
        /// </summary>
        public T? As<T>() where T : class => component?.Activation == _activation ? component as T : null;
    }
}
