namespace Brimful.Engine.Graphics;

/// <summary>Turns the running scene into a draw list: each camera's view by depth, then the canvases.</summary>
public sealed class FramePainter
{
    private readonly DrawList _list = new();
    private readonly List<Camera> _cameras = [];

    /// <summary>The list is valid until the next call. Painting changes nothing in the game.</summary>
    public DrawList Paint()
    {
        _list.Reset(Viewport.Size, Viewport.Window);

        _cameras.Clear();
        _cameras.AddRange(Camera.Active);
        SortStably(_cameras, static camera => camera.Depth);
        foreach (var camera in _cameras)
        {
            if (camera.Background is { } background)
                _list.Clear(background);
            RenderQueue.World.Draw(_list, camera.ToScreen, Color.White, camera.Layers);
            DebugLines.Draw(_list, camera.ToScreen);
            _list.Blur(camera.Blur);
        }

        PerRun.Get<CanvasStack>().Draw(_list);
        return _list;
    }

    private static void SortStably<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && key(items[j - 1]) > key(items[j]); j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        }
    }
}
