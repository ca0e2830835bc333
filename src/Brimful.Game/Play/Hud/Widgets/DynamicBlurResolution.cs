namespace Brimful.Effects;

/// <summary>Lessens the blur of the camera on its node on a small screen, where each pixel is more of the picture.</summary>
public sealed class DynamicBlurResolution : Component
{
    public int ReferenceScreenHeight { get; init; } = 2220;

    protected override void OnCreate() => Node.Get<Camera>().Blur *= MathF.Min(1, Viewport.Height / ReferenceScreenHeight);
}
