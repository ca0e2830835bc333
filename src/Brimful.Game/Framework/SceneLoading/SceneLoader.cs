namespace Brimful.Common.SceneLoading;

/// <summary>The run's scene loader, behind the plain cover.</summary>
public sealed class SceneLoader : SceneLoaderBase<ScreenMask>
{
    public static SceneLoader? Instance => PerRun.Find<SceneLoader>().OrNull();

    public void Load(string scene) => LoadScene(scene);

    protected override void OnCreate() => Singleton.Register(this);
}
