namespace Brimful.Levels;

/// <summary>Shows the numbers of this level and of the next, if there is one.</summary>
public sealed class LevelProgressIndexTextManager : ActiveRestartable
{
    public required Label CurrentLevelLabel { get; init; }

    public required Label NextLevelLabel { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    protected override void Reset()
    {
        var number = LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition) + 1;
        CurrentLevelLabel.SetNumber(number);
        NextLevelLabel.SetNumber(number + 1);
        NextLevelLabel.Node.SetActive(number < LevelDirectory.Count);
    }
}
