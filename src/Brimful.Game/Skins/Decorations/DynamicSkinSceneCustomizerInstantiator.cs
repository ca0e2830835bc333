namespace Brimful.Skins.Decorations;

/// <summary>Shows the decoration of whichever popcorn skin it is given, and can swap it in mid-play behind a fade of the music.</summary>
public sealed class DynamicSkinSceneCustomizerInstantiator : Component
{
    private Node? _sceneCustomizerInstance;
    private Routine? _transitionRoutine;

    public required AudioSnapshot MusicOnSnapshot { get; init; }

    public required AudioSnapshot MusicOffSnapshot { get; init; }

    /// <summary>Seconds of game time for which the music fades out before the swap.</summary>
    public float TransitionOffDuration { get; init; } = 3;

    public float TransitionOnDuration { get; init; } = 1;

    /// <summary>During a swap, still the skin that is going.</summary>
    public string ActiveSkinID { get; private set; } = "";

    public void SetSkin(PopcornSkinDefinition definition, bool smoothTransition)
    {
        var directory = Catalog.Load<PopcornSkinAssetDirectory>(definition.GetResourcePath())
            ?? throw new InvalidOperationException($"The popcorn skin \"{definition.ID}\" has no assets.");

        if (_sceneCustomizerInstance is null || !smoothTransition)
        {
            CancelTransition();
            ActivateSkin(definition.ID, directory.SceneCustomizer);
        }
        else if (ActiveSkinID == definition.ID)
        {
            CancelTransition();
        }
        else
        {
            _transitionRoutine?.Stop();
            _transitionRoutine = StartRoutine(TransitionToSkin(definition.ID, directory.SceneCustomizer));
        }
    }

    public void Clear()
    {
        CancelTransition();
        ActivateSkin("", null);
    }

    protected override void OnDeactivated()
    {
        _transitionRoutine?.Stop();
        _transitionRoutine = null;
    }

    // A swap left running would put its decoration over the newer choice.
    private void CancelTransition()
    {
        if (_transitionRoutine is not { IsRunning: true })
            return;

        _transitionRoutine.Stop();
        MusicOnSnapshot.TransitionTo(TransitionOnDuration);
    }

    private IEnumerator<Wait> TransitionToSkin(string skinID, Template? template)
    {
        MusicOffSnapshot.TransitionTo(TransitionOffDuration);
        yield return Wait.Seconds(TransitionOffDuration);
        ActivateSkin(skinID, template);
        MusicOnSnapshot.TransitionTo(TransitionOnDuration);
    }

    private void ActivateSkin(string skinID, Template? template)
    {
        _sceneCustomizerInstance?.Destroy();
        ActiveSkinID = skinID;
        _sceneCustomizerInstance = template?.Instantiate(Node);
    }
}
