using Brimful.Content.Privacy;

namespace Brimful.Content.Tests.Services;

/// <summary>A run with the real first scene and persistent objects, and an empty scene after them.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected Runtime Runtime { get; } = new(new RuntimeOptions
    {
        Catalog = new Catalog().Add(PrivacyScene.Scene).Add(new Scene(Scenes.Initialization, scene => scene.AddPersistentObjects())),
    });

    protected static DataManager Data => DataManager.Instance;

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(string scene)
    {
        Stage.Load(scene);
        Runtime.Run(0.5f);
    }
}
