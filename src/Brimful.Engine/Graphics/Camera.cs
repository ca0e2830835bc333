namespace Brimful.Engine.Graphics;

/// <summary>An orthographic view of the world, centred on its node, that fills the viewport.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 6;
    public const string MainTag = "MainCamera";

    /// <summary>The active camera tagged <see cref="MainTag"/>, else the first active one, else none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Active;
            foreach (var camera in cameras)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }

            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>Half the height of the view in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>Cameras of lower depth draw first.</summary>
    public int Depth { get; set; }

    /// <summary>The colour that the view starts from. With none, the camera draws over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>A bit for each node layer that is drawn.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>The radius in screen pixels by which the picture so far is blurred once this camera has drawn.</summary>
    public float Blur { get; set; }

    public float Aspect => Viewport.Aspect;

    /// <summary>The part of the world in view, leaving aside any turn of the camera.</summary>
    public Rect Bounds => Rect.FromCenter(Node.Position, new Vector2(Aspect, 1) * (2 * HalfHeight));

    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateRotation(-Node.Angle * Maths.ToRadians)
        * Matrix3x2.CreateScale(Viewport.Size / Bounds.Size)
        * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    internal static List<Camera> Active => PerRun.Get<List<Camera>>();

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toWorld) ? Vector2.Transform(point, toWorld) : Node.Position;

    /// <summary>The point as a share of the view: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Viewport.Size;

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
