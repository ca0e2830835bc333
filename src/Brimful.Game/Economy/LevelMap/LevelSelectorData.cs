namespace Brimful.LevelMap;

public enum LevelSelectorState
{
    Locked,
    Completed,
    Play,
}

/// <summary>One level on the map.</summary>
public sealed class LevelSelectorData
{
    /// <summary>With the delay in seconds.</summary>
    public event EventHandler<float>? Popped;

    public int Index { get; init; }

    public LevelSelectorState State { get; set; }

    public int AttainedStars { get; set; }

    /// <summary>Has the selector that shows this level, if any does, pop its kernel.</summary>
    public void Pop(float delay) => Popped?.Invoke(this, delay);
}
