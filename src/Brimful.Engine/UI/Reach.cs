namespace Brimful.Engine.UI;

/// <summary>A button, and a screen point at which a click would reach it.</summary>
public readonly record struct ReachableButton(Button Button, Vector2 Position)
{
    public string Name => Button.Node.Name;

    /// <summary>The button's first visible text, if it has one.</summary>
    public string? Text => Button.Node.FindInChildren<Label>()?.Text;

    /// <summary>Queues a real click, which the next frame delivers.</summary>
    public void Click() => PlayerInput.Click(Position);
}

/// <summary>What a player could press right now: for tests and bots, and for a view that waits to be seen.</summary>
public static class Reach
{
    // The middle first, then points around it for buttons that are partly covered.
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.2f, 0.8f), new(0.8f, 0.8f), new(0.2f, 0.2f), new(0.8f, 0.2f)];

    /// <summary>The buttons that are active, interactable, on the screen and not covered or clipped.</summary>
    public static List<ReachableButton> Buttons()
    {
        List<ReachableButton> reachable = [];
        foreach (var button in Stage.FindAll<Button>())
        {
            if (button.Interactable && PointOn(button.Node) is { } position)
                reachable.Add(new ReachableButton(button, position));
        }

        return reachable;
    }

    /// <summary>The reachable button with that node name or text.</summary>
    public static ReachableButton? Find(string nameOrText)
    {
        foreach (var button in Buttons())
        {
            if (button.Name == nameOrText || button.Text == nameOrText)
                return button;
        }

        return null;
    }

    /// <summary>Whether a canvas would take a press at that screen point before the world could.</summary>
    public static bool IsWorldCovered(Vector2 point) => InputRouter.Pick(point)?.FindInParents<Canvas>() is not null;

    /// <summary>A screen point at which this UI node would take a press.</summary>
    public static Vector2? PointOn(Node node)
    {
        var rect = node.Get<Box>().Rect;
        foreach (var probe in Probes)
        {
            var point = Canvas.ToScreen(node, rect.Min + rect.Size * probe);
            if (InputRouter.HandlerFor<IPressHandler>(InputRouter.Pick(point))?.Node == node)
                return point;
        }

        return null;
    }
}
