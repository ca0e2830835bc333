/*
 * Sets the animator's speed parameter from the owner's active emotion, looked up in the speed
 * directory. The mood is read on start, on later activations and then at intervals from
 * ManualTick, which the ManualUpdater calls.
 */
using Brimful.Characters;

namespace Brimful.Skins.PopcornGimmicks;

/// <summary>Runs a pacifier's animation at the pace of its owner's mood, and stops it when the owner dies.</summary>
public sealed class Pacifier : Component, IManualTick
{
    public const string SpeedMultiplier = "SpeedMultiplier";

    private static readonly int SpeedHash = Animator.Hash(SpeedMultiplier);

    private float _lastEmotionalUpdate;
    private bool _isStarted;

    public required ManualUpdater ManualUpdater { get; init; }

    public required Animator Animator { get; init; }

    public Character? Character { get; init; }

    public required PacifierEmotionalSpeedDirectory EmotionalSpeedDirectory { get; init; }

    public float EmotionalUpdateStep { get; init; } = 0.2f;

    public void ManualTick()
    {
        // Only a living owner is polled, so these ticks do not overwrite the zero speed set at its
        // death. Without an owner, the default speed set earlier simply stays.
        if (Time.Unscaled - _lastEmotionalUpdate >= EmotionalUpdateStep && Character is { IsAlive: true })
            FollowMood();
    }

    protected override void OnCreate()
    {
        Character?.Killed += _ => Animator.SetFloat(SpeedHash, 0);
        ManualUpdater.AddTick(this);
    }

    protected override void OnStart()
    {
        _isStarted = true;
        FollowMood();
    }

    protected override void OnActivated()
    {
        // An activation that comes before OnStart is skipped, as OnStart makes the first reading
        // itself.
        if (_isStarted)
            FollowMood();
    }

    private void FollowMood()
    {
        _lastEmotionalUpdate = Time.Unscaled;
        var speeds = EmotionalSpeedDirectory;
        Animator.SetFloat(SpeedHash, Character is null ? speeds.DefaultSpeed : speeds.GetSpeed(Character.GetActiveEmotion()));
    }
}
