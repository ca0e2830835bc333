using Brimful.Backgrounds;

namespace Brimful.Levels;

/// <summary>Shows the active level's background at each start of play.</summary>
public sealed class LevelBackgroundSetter : ActiveRestartable
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required BackgroundManager BackgroundManager { get; init; }

    protected override void Reset() => BackgroundManager.SetBackground(ActiveLevelDefinition.LevelDefinition.Background);
}
