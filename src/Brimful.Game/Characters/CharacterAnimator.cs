/*
 * Offers the face movements that an animation can ask for, and takes the face out of the
 * controller registry before each of them so that the animation has the say.
 */
using Brimful.Faces;

namespace Brimful.Characters;

/// <summary>Turns the face for the character's animations, which outrank every controller.</summary>
public sealed class CharacterAnimator : Component
{
    public required Animator Animator { get; init; }

    public required FaceMover FaceMover { get; init; }

    public required FaceMoverControllerRegistry FaceMoverControllerRegistry { get; init; }

    /// <summary>The probability that <see cref="FaceRandomDirection"/> looks away from the centre.</summary>
    public float RandomFaceCenterProbability { get; init; }

    public void FaceGlobalDirection(Vector2 globalDirection)
    {
        FaceMoverControllerRegistry.RemoveController(FaceMover);
        FaceMover.FaceDirection(globalDirection, snap: false, power: 1);
    }

    public void CenterFace() => FaceGlobalDirection(Vector2.Zero);

    public void FaceRandomDirection()
    {
        FaceMoverControllerRegistry.RemoveController(FaceMover);
        // At 0.3 about three calls in ten pick a random direction and strength; the others centre
        // the face. At the default of 0 it is centred each time.
        if (Rng.Value < RandomFaceCenterProbability)
            FaceMover.FaceDirection(new Vector2(Rng.Float(-1, 1), Rng.Float(-1, 1)), snap: true, Rng.Value);
        else
            FaceMover.FaceDirection(Vector2.Zero, snap: true, power: 1);
    }

    protected override void OnActivated() => Animator.Advance(0);
}
