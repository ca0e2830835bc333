/*
 * Moves its own node to the given horizontal position and switches the tip on or off, with the tip
 * node's activity as the only record of whether it is playing.
 */
namespace Brimful.Tutorials.HoldPressIndicators;

/// <summary>Shows the hold-here tip over a pot.</summary>
public sealed class HoldPressTipPlayer : Component
{
    public required Node HoldPressTip { get; init; }

    public bool IsPlaying => HoldPressTip.IsActive;

    public void Play(float x)
    {
        Node.Position = Node.Position with { X = x };
        HoldPressTip.SetActive(true);
    }

    public void Stop() => HoldPressTip.SetActive(false);

    protected override void OnCreate() => Stop();

    protected override void OnDeactivated() => Stop();
}
