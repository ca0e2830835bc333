namespace Brimful.Backgrounds;

/// <summary>Shows one background at a time.</summary>
public sealed class BackgroundManager : Component
{
    private Node? _activeBackground;

    public required BackgroundDirectory BackgroundDirectory { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>Whether to start with <see cref="CreationBackgroundID"/>.</summary>
    public bool CreationBackground { get; init; }

    public string CreationBackgroundID { get; init; } = "";

    /// <summary>The id last asked for, known or not.</summary>
    public string BackgroundID { get; private set; } = "";

    /// <summary>An unknown id leaves the view bare, in the colour that it had.</summary>
    public void SetBackground(string backgroundID)
    {
        if (BackgroundID != "" && BackgroundID == backgroundID)
            return;

        BackgroundID = backgroundID;
        _activeBackground?.Destroy();
        _activeBackground = null;
        if (BackgroundDirectory.Entries.FirstOrDefault(entry => entry.ID == backgroundID) is not { Background: { } template } found)
            return;

        _activeBackground = Node.AddChild(template, node => node.Get<Background>().Camera = Camera);
        Camera.Background = found.Color;
    }

    protected override void OnCreate()
    {
        if (CreationBackground)
            SetBackground(CreationBackgroundID);
    }
}
