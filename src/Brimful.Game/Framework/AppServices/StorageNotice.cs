namespace Brimful.Common.AppServices;

/// <summary>Tells the player, one prompt at a time, what has gone wrong with their saved data.</summary>
public sealed class StorageNotice : Component
{
    // Prompts end with their scene, so none is opened in one that is only being passed through.
    private const float SettlingSeconds = 1;

    private Scene? _scene;
    private float _sceneStart;
    private StorageProblem? _problem;
    private Prompt? _prompt;

    protected override void Tick()
    {
        if (!ReferenceEquals(Stage.Scene, _scene))
            (_scene, _sceneStart) = (Stage.Scene, Time.Unscaled);
        if (_problem is null && App.Current.Problems.TryTake(out var next))
            _problem = next;
        if (_problem is not { } problem || _prompt is { Node.IsActiveInHierarchy: true } || Time.Unscaled - _sceneStart < SettlingSeconds)
            return;

        // The problem stays due until its prompt has been answered.
        _prompt = PromptLauncher.Instance?.Launch("Error", Describe(problem), PromptButton.Accept);
        _prompt?.AddCallback(_ => _problem = null);
    }

    private static string Describe(StorageProblem problem) => problem switch
    {
        StorageProblem.CannotSave => "Your progress cannot be saved. Storage space might be full or read-only. You can still play.",
        StorageProblem.RestoredFromCopy => "Your latest save could not be read, so the one before it was loaded.",
        _ => "Your saved game was damaged. Everything that could be read has been kept.",
    };
}
