using Brimful.DevTools.ControlPanel;

namespace Brimful.DevTools.LevelTools;

/// <summary>Loads the scene again, without a cover, on its node's button or the R key.</summary>
public sealed class ReloadScene : Component
{
    public bool ClearConsole { get; init; } = true;

    public void Reload()
    {
        if (ClearConsole)
            Stage.Find<LogView>()?.Clear();

        Stage.Load(Stage.Scene!.Name);
    }

    protected override void OnCreate()
    {
        Node.Get<Button>().OnClick(Reload);
        if (!App.Current.IsDebugBuild)
            Log.Warning("Reload Scene Button Found in Release Build");
    }

    protected override void Tick()
    {
        if (PlayerInput.WasKeyPressed('r'))
            Reload();
    }
}
