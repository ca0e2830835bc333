/*
 * Carries a scene change through a chain of events: LoadScene starts the cover, OnMasked loads the
 * scene once the screen is hidden, OnSceneLoaded starts Uncover, and OnUnmasked ends the load.
 * IsLoading spans the whole chain and turns away further requests until it ends.
 */
namespace Brimful.Common.SceneLoading;

/// <summary>Changes scene behind a cover. It and its mask must outlive the scene.</summary>
public abstract class SceneLoaderBase<T> : Component where T : ScreenMask
{
    private const int FramesWithoutLoader = 3;

    public required T ScreenMask { get; init; }

    /// <summary>True from an accepted request until the cover is gone again.</summary>
    public bool IsLoading { get; private set; }

    public string LoadingScene { get; private set; } = "";

    /// <summary>Ignored while another load is under way.</summary>
    public void LoadScene(string scene)
    {
        if (IsLoading)
            return;

        LoadingScene = scene;
        IsLoading = true;
        // Both handlers remove themselves when they run, so each load subscribes afresh and gets
        // one call from each event.
        ScreenMask.Masked += OnMasked;
        ScreenMask.Unmasked += OnUnmasked;
        ScreenMask.BeginMasking();
    }

    protected override void OnStart() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisposed() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnMasked(object sender)
    {
        ScreenMask.Masked -= OnMasked;
        Stage.Load(LoadingScene);
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Scenes loaded without a request here also raise this event and must not start an
        // uncovering.
        if (IsLoading)
            StartRoutine(Uncover());
    }

    private IEnumerator<Wait> Uncover()
    {
        if (Stage.FindByTag(Tags.SceneLoader) is { } node)
        {
            var loader = node.Find<ISceneLoader>();
            // A missing or destroyed loader ends the wait too, so the cover cannot hang on it.
            while (loader.OrNull() is { IsLoading: true })
                yield return Wait.Frame;
            yield return Wait.Frame;
        }
        else
        {
            for (var i = 0; i < FramesWithoutLoader; i++)
                yield return Wait.Frame;
        }

        ScreenMask.BeginUnmasking();
    }

    private void OnUnmasked(object sender)
    {
        ScreenMask.Unmasked -= OnUnmasked;
        IsLoading = false;
        LoadingScene = "";
    }
}
