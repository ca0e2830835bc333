namespace Brimful.Common.SceneLoading;

/// <summary>A scene's own preparation. On the node tagged "SceneLoader", it keeps the screen covered while it is loading.</summary>
public interface ISceneLoader
{
    bool IsLoading { get; }
}
