/*
 * Writes the active level's number into a label at each activation, so it has to run before the
 * next level is made the active one.
 */
using System.Globalization;
using Brimful.Levels;

namespace Brimful.LevelCompletion;

/// <summary>The headline that names the level just won.</summary>
public sealed class LevelCompleteText : Component
{
    public required Label Label { get; init; }

    /// <summary>May be dressed with markup.</summary>
    public string Format { get; init; } = "LEVEL {0} COMPLETE";

    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    protected override void OnActivated()
    {
        // Indexes start at 0 and the headline at 1: index 4 reads LEVEL 5 COMPLETE in the default
        // format.
        var number = LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition) + 1;
        Label.Text = string.Format(CultureInfo.InvariantCulture, Format, number);
    }
}
