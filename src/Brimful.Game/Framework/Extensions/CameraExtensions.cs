/*
 * Switches single layers in the camera's mask, where layer 3 is the bit 1 << 3 = 8; the other bits
 * keep their state.
 */
namespace Brimful.Common.Extensions;

public static class CameraExtensions
{
    /// <summary>The part of the world that the camera sees.</summary>
    public static Rect GetOrthographicBounds(this Camera camera) => camera.Bounds;

    public static void ShowLayer(this Camera camera, int layer) => camera.Layers |= 1 << layer;

    public static void HideLayer(this Camera camera, int layer) => camera.Layers &= ~(1 << layer);

    public static void ToggleLayer(this Camera camera, int layer) => camera.Layers ^= 1 << layer;
}
