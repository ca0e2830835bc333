namespace Brimful.Engine.UI;

/// <summary>A component that sizes its own box or places its children. Children have their turn before their parents.</summary>
public abstract class LayoutStep : Component
{
    public Box Box => field ??= Node.Get<Box>();

    protected internal abstract void LayOut();
}

public static class Layout
{
    /// <summary>Lays out the node and its active children now. Every canvas does so when activated and after the late ticks.</summary>
    public static void Update(Node node)
    {
        RunSteps(node);
        Place(node);
    }

    private static void RunSteps(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Find<Canvas>() is null)
                RunSteps(child);
        }

        foreach (var component in node.Components)
        {
            if (component is LayoutStep { Enabled: true } step)
                step.LayOut();
        }
    }

    private static void Place(Node node)
    {
        node.Find<Box>()?.Place();
        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Find<Canvas>() is null)
                Place(child);
        }
    }
}
