namespace Brimful.Offers;

/// <summary>Makes the button on its node load the running scene afresh, behind the cover.</summary>
public sealed class ReloadSceneButton : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked += () => SceneLoader.Instance?.Load(Stage.Scene!.Name);
}
