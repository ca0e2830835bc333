/*
 * Two routines lead to StartGameplay. The one begun in OnStart restarts, loads the scene and lets
 * some frames pass. The one that Reload leads to waits until the mask covers the view, then clears
 * the old run, reloads and uncovers. IsLoading is true from creation, and again from Reload, until
 * one frame after play has started.
 */
using Brimful.ArcadeGameDirectors;
using Brimful.Levels;

namespace Brimful.Arcade;

/// <summary>What comes before and between runs: restarting, preloading and the cover.</summary>
public sealed class ArcadeSceneDirector : Component, ISceneLoader
{
    private const int SettlingFrames = 6;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required GameSceneLoader GameSceneLoader { get; init; }

    public required ArcadeGameDirector GameDirector { get; init; }

    public required ScreenMask LogoMask { get; init; }

    /// <summary>The least real time that the cover stays between two runs.</summary>
    public float ReloadDuration { get; init; }

    public required AudioSnapshotManager SnapshotManager { get; init; }

    public required AudioSnapshot OnSnapshot { get; init; }

    public float SnapshotTransitionDuration { get; init; }

    public bool IsLoading { get; private set; } = true;

    public void StartGameplay()
    {
        RestartRuntimeSet.RestartAll();
        GameDirector.StartGameplay();
        SnapshotManager.TransitionTo(OnSnapshot, SnapshotTransitionDuration);
    }

    /// <summary>Starts a new run. Ignored while loading.</summary>
    public void Reload()
    {
        if (IsLoading)
            return;

        // Set before the masking begins, so that a second call cannot subscribe OnMasked again.
        IsLoading = true;
        LogoMask.Masked += OnMasked;
        LogoMask.BeginMasking();
    }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        RestartRuntimeSet.RestartAll();
        yield return Wait.For(GameSceneLoader.Load());
        for (var i = 0; i < SettlingFrames; i++)
            yield return Wait.Frame;

        StartGameplay();
        yield return Wait.Frame;
        IsLoading = false;
    }

    private void OnMasked(object sender)
    {
        // Each reload subscribes anew; a handler left behind would start two routines at the next
        // masking.
        LogoMask.Masked -= OnMasked;
        StartRoutine(LoadAgain());
    }

    private IEnumerator<Wait> LoadAgain()
    {
        // Having no state makes the director remove the old run's phases, which the cover hides by
        // now.
        GameDirector.StateManager.SetState(null);
        yield return Wait.For(GameSceneLoader.Reload(ReloadDuration));
        StartGameplay();
        yield return Wait.Frame;
        IsLoading = false;
        LogoMask.BeginUnmasking();
    }
}
