/*
 * Blends the sprite from white to BurnColor by the manager's clamped progress, not the raw event
 * value, and whitens it again on deactivation, when the manager resets without an event.
 */
namespace Brimful.Poppers;

/// <summary>Darkens a kernel as it burns.</summary>
public sealed class KernelBurnVisualizer : Component
{
    public required KernelBurnManager BurnManager { get; init; }

    public required SpriteRenderer KernelSpriteView { get; init; }

    public Color BurnColor { get; init; }

    protected override void OnCreate() =>
        BurnManager.BurnProgressChanged += (_, _) => KernelSpriteView.Color = Color.Lerp(Color.White, BurnColor, BurnManager.BurnProgress);

    protected override void OnDeactivated() => KernelSpriteView.Color = Color.White;
}
