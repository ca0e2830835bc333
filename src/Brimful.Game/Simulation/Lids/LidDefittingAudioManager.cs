/*
 * Arms itself each time the lid is seated, then watches in the physics ticks for the first clear
 * movement, plays once and disarms until the next fitting.
 */
namespace Brimful.Lids;

/// <summary>Plays once when a seated lid first moves.</summary>
public sealed class LidDefittingAudioManager : Component
{
    private AudioPackPlayer _player = null!;
    private float _fittedY;
    private bool _isSeated;

    public required Lid Lid { get; init; }

    public required float MinDefittingDistance { get; init; }

    public required float MinDefittingAngleDeg { get; init; }

    protected override void OnCreate()
    {
        _player = Node.Get<AudioPackPlayer>();
        // The lid is posed before Fitted is raised, so this is the height of the seat.
        Lid.Fitted += _ => (_fittedY, _isSeated) = (Lid.Node.Position.Y, true);
    }

    protected override void PhysicsTick()
    {
        if (!_isSeated || !Lid.Body.IsFree || Lid.Body.IsAsleep)
            return;

        if (MathF.Abs(Lid.Node.Position.Y - _fittedY) > MinDefittingDistance || Lid.Tilt > MinDefittingAngleDeg)
        {
            _isSeated = false;
            _player.Play();
        }
    }
}
