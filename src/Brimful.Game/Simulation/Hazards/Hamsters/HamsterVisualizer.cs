/*
 * Turns what the hamster does into animator parameters, sounds and eye changes. Jumps, swallows
 * and state changes arrive through events hooked up once on creation, while the direction and the
 * squeak timer are checked at each physics tick. The count of swallows builds up until
 * deactivation, and is read on entering digestion to choose the mood.
 */
using Brimful.Faces;
using Brimful.Poppers;

namespace Brimful.Hamsters;

/// <summary>Drives a hamster's animator, eyes and sounds. Whether it ends up happy or angry depends on how much it got.</summary>
public sealed class HamsterVisualizer : Component
{
    public const string JumpTrigger = "Jump", FlipTrigger = "FlipDirection", IngestTrigger = "Ingest";
    public const string IsHappy = "IsHappy", IsAngry = "IsAngry";

    private Animator _animator = null!;
    private float _direction;
    private int _ingestedCount;
    private float _nextSqueakTime;

    public required Hamster Hamster { get; init; }

    public required HamsterJump HamsterJump { get; init; }

    public required Blinker Eyes { get; init; }

    public bool BlinkOnJump { get; init; }

    public required AudioPackPlayer HopPlayer { get; init; }

    public required AudioPackPlayer IngestPlayer { get; init; }

    public required AudioPackPlayer SqueakPlayer { get; init; }

    public int MinIngestedPopcornToBeHappy { get; init; } = 6;

    public Vector2 SqueakIntervalRange { get; init; }

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        HamsterJump.Jumped += OnJumped;
        Hamster.IngestionState.StartedIngesting += OnStartedIngesting;
        Hamster.StateManager.StateChanged += (_, _) => ShowMood();
    }

    protected override void OnActivated()
    {
        // Takes over the current direction without the flip trigger, so that the first tick does
        // not animate a turn that never happened.
        FollowDirection();
        PlanSqueak();
    }

    protected override void OnDeactivated() => _ingestedCount = 0;

    protected override void PhysicsTick()
    {
        if (Hamster.Direction != _direction)
        {
            FollowDirection();
            _animator.SetTrigger(FlipTrigger);
        }

        if (Time.Unscaled <= _nextSqueakTime)
            return;

        // Planned before the state is checked, so a squeak that falls due while approaching or
        // eating is dropped, not held back until later.
        PlanSqueak();
        if (Hamster.StateManager.State is HamsterStateSearching or HamsterStateDigesting)
            SqueakPlayer.Play();
    }

    // The eyes are mirrored back, so that their highlights stay on the side of the light.
    private void FollowDirection()
    {
        _direction = Hamster.Direction;
        Eyes.Node.LocalScale = new Vector2(_direction, 1);
    }

    private void PlanSqueak() => _nextSqueakTime = Time.Unscaled + Rng.Float(SqueakIntervalRange.X, SqueakIntervalRange.Y);

    private void OnStartedIngesting(object sender, Popcorn popcorn)
    {
        // Counted as the swallow starts, so a kernel still being drawn in already adds to the
        // mood.
        _ingestedCount++;
        _animator.SetTrigger(IngestTrigger);
        IngestPlayer.Play();
    }

    private void OnJumped(object sender)
    {
        _animator.SetTrigger(JumpTrigger);
        HopPlayer.Play();
        if (BlinkOnJump)
            Eyes.Blink();
    }

    private void ShowMood()
    {
        if (Hamster.StateManager.State != Hamster.DigestionState)
            return;

        SqueakPlayer.Play();
        // With the default of 6, six swallows make it happy and five make it angry.
        _animator.SetBool(_ingestedCount >= MinIngestedPopcornToBeHappy ? IsHappy : IsAngry, true);
    }
}
