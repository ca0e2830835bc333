/*
 * Drives two animator flags. ConnectToTap fetches the animator and subscribes to the tap, whose
 * events set the flowing flag; from then on each tick compares the node's local X with that of the
 * tick before to set the moving flag.
 */
using Brimful.Valves;

namespace Brimful.Skins;

/// <summary>Tells the googly eyes' animator when their tap pours, and when their node slides sideways within its parent.</summary>
public sealed class GogGooglyEyesController : Component, ITapSkin
{
    public const string IsMoving = "IsMoving", IsFlowing = "IsFlowing";

    /// <summary>
    /// Measured per tick: a step of 0.02 counts as moving, while steps of 0.005 never do, however
    /// many follow.
    /// </summary>
    private const float LeastMove = 0.01f;

    private static readonly int IsMovingHash = Animator.Hash(IsMoving), IsFlowingHash = Animator.Hash(IsFlowing);

    private Animator _animator = null!;
    private bool _isTapAssigned;
    private float _tapLastLocalPositionX;

    public void ConnectToTap(Tap tap)
    {
        _animator = Node.Get<Animator>();
        _isTapAssigned = true;
        _tapLastLocalPositionX = Node.LocalPosition.X;
        tap.Opened += _ => _animator.SetBool(IsFlowingHash, true);
        tap.Closed += _ => _animator.SetBool(IsFlowingHash, false);
    }

    /// <summary>
    /// Takes a fresh reference, so that a shift made while inactive is not seen as movement.
    /// </summary>
    protected override void OnActivated() => _tapLastLocalPositionX = Node.LocalPosition.X;

    protected override void Tick()
    {
        if (!_isTapAssigned)
            return;

        var x = Node.LocalPosition.X;
        _animator.SetBool(IsMovingHash, MathF.Abs(x - _tapLastLocalPositionX) > LeastMove);
        _tapLastLocalPositionX = x;
    }
}
