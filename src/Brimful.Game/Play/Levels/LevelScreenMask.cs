namespace Brimful.Levels;

/// <summary>The cover that shows the number of the level behind it.</summary>
public sealed class LevelScreenMask : ScreenMask
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required Label Label { get; init; }

    public override void BeginMasking()
    {
        Label.SetNumber(LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition) + 1);
        base.BeginMasking();
    }
}
