namespace Brimful.GameDirectors;

/// <summary>Halts the director's animator while its screens are preloaded, or it would switch them off again.</summary>
public sealed class GameDirectorChildActivationLoader : ChildLoader
{
    public required GameDirectorBase GameDirector { get; init; }

    public override void BeginLoading()
    {
        GameDirector.Animator.Enabled = false;
        base.BeginLoading();
    }

    public override void EndLoading()
    {
        base.EndLoading();
        GameDirector.Animator.Enabled = true;
    }
}
