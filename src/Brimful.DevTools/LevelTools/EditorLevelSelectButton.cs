/*
 * Switches levels by writing the chosen level into the shared ActiveLevelDefinition and loading
 * the current scene again. The component listens to its node's button only while it is active.
 */
using Brimful.DevTools.ControlPanel;
using Brimful.Levels;

namespace Brimful.DevTools.LevelTools;

/// <summary>Has the button on its node start the scene again with another level.</summary>
public sealed class EditorLevelSelectButton : Component
{
    public required LevelDirectory LevelDirectory { get; init; }

    public required string LevelID { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    /// <summary>Turns white for the level that is being played.</summary>
    public required Image Image { get; init; }

    public List<string> GetLevelIDs() => [.. LevelDirectory.LevelDefinitions.Select(level => level.ID)];

    public void Call()
    {
        // An ID that the directory lacks leaves the level and the scene as they are.
        if (LevelDirectory.LevelDefinitions.FirstOrDefault(level => level.ID == LevelID) is not { } chosen)
            return;

        // Must come before the load, so that the new scene starts with this level.
        ActiveLevelDefinition.LevelDefinition = chosen;
        SceneLoader.Instance!.Load(Stage.Scene!.Name);
    }

    protected override void OnCreate() => DebugBuild.Expect();

    /// <summary>
    /// Pairs with OnDeactivated, so that switching the node off and on does not leave Call
    /// subscribed twice. The white mark is never taken back here, as choosing another level reloads
    /// the scene.
    /// </summary>
    protected override void OnActivated()
    {
        Node.Get<Button>().Clicked += Call;
        if (ActiveLevelDefinition.LevelDefinition.ID == LevelID)
            Image.Color = Color.White;
    }

    protected override void OnDeactivated() => Node.Get<Button>().Clicked -= Call;
}
