namespace Brimful.Engine.UI;

/// <summary>
/// The root of a screen's UI: 720 x 1280 units over the whole viewport, y up from the middle. Its own transform is ignored.
/// Parents are drawn before children, and earlier children before later ones.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 720;
    public const float Height = 1280;

    public static readonly Rect Bounds = Rect.FromCenter(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>Higher canvases lie on top; among equals, the one activated last.</summary>
    public int Order { get; init; }

    /// <summary>When false the canvas still stops the pointer, but nothing on it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The camera whose world <see cref="FromWorld"/> maps; without one, the main camera.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    internal static Matrix3x2 ToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Bounds.Min) * Matrix3x2.CreateScale(Viewport.Size / Bounds.Size);

    /// <summary>Where a point of a UI node's own space is on the screen.</summary>
    public static Vector2 ToScreen(Node node, Vector2 localPoint = default) => Vector2.Transform(localPoint, MatrixOf(node));

    /// <summary>A screen point in a UI node's own space.</summary>
    public static Vector2 ToLocal(Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(MatrixOf(node), out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Whether the node's canvas and every group between the two let it answer.</summary>
    public static bool IsInteractable(Node node) =>
        node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false }
        && (node.Find<Canvas>()?.Interactable ?? (node.Parent is null || IsInteractable(node.Parent)));

    /// <summary>The point of the canvas that lies over a point of the world.</summary>
    public Vector2 FromWorld(Vector2 worldPoint) =>
        (Camera ?? Camera.Main) is { } camera ? ToLocal(Node, camera.WorldToScreen(worldPoint)) : default;

    protected override void OnActivated()
    {
        PerRun.Get<CanvasStack>().Add(this);
        Layout.Update(Node);
    }

    protected override void OnDeactivated() => PerRun.Get<CanvasStack>().Remove(this);

    private static Matrix3x2 MatrixOf(Node node) =>
        node.Parent is null || node.Find<Canvas>() is not null ? ToScreenMatrix : node.LocalToParent * MatrixOf(node.Parent);
}
