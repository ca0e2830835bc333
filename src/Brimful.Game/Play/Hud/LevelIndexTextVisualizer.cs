/*
 * Keeps a label in the world at the active level's index plus one, by listening to the director's
 * state machine for as long as the component lives.
 */
using Brimful.GameDirectors;

namespace Brimful.Levels;

/// <summary>Writes the level's number into the world at each intro.</summary>
public sealed class LevelIndexTextVisualizer : Component
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required GameDirector GameDirector { get; init; }

    public required TextRenderer Label { get; init; }

    public void UpdateText() => Label.SetNumber(LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition) + 1);

    protected override void OnCreate()
    {
        GameDirector.StateManager.StateChanged += OnStateChanged;
        // Written once here as well, since a state entered before the subscription raises no event
        // for this component.
        UpdateText();
    }

    protected override void OnDisposed() => GameDirector.StateManager.StateChanged -= OnStateChanged;

    private void OnStateChanged(object sender, ChangeEventArgs<ComponentStateBase<int>?, int> change)
    {
        // The comparison is with the director's own intro state, so other state changes leave the
        // text alone.
        if (change.NewValue == GameDirector.IntroState)
            UpdateText();
    }
}
