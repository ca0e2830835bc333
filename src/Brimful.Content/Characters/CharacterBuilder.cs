/*
 * Assembles a character on a body: its face, the parts that move it and make it glance and blink,
 * and the animator with its moods. AddCharacter does this for a flake in the world and then adds
 * its reactions; AddPortrait does it on a canvas, with an updater of its own and nothing to
 * target. Both meet in Animate, which takes the updater from the face's expression, so that
 * movement, glances and blinks share the one that the face was built with.
 */
using Brimful.Characters;
using Brimful.Content.Poppers;
using Brimful.Faces;

namespace Brimful.Content.Characters;

/// <summary>Gives a body a face and moods.</summary>
public static class CharacterBuilder
{
    // A face that looks to one side leans into it.
    private static readonly Curve FaceTilt =
        Curve.Smooth((0, 0), (45, 7), (90, 0), (135, -7), (180, 0), (225, 7), (270, 0), (315, -7), (360, 0));

    // From calm to restless.
    private static readonly MinMaxCurve GlanceInterval = new(Curve.Linear((0, 0.9f), (1, 0.2f)), Curve.Linear((0, 3), (1, 0.45f)));

    private static FaceMoverControllerRegistry FaceControllers => Asset.Once(() => new FaceMoverControllerRegistry());

    /// <summary>Makes a flake somebody, who reacts to what happens to it.</summary>
    public static CharacterRig AddCharacter(this PopcornParts popcorn, FaceLook look)
    {
        var face = FaceParts.InWorld(popcorn.Look, look, popcorn.Updater);
        var rig = Animate(popcorn.Figure, face, popcorn.Popcorn.Flake.Node.Add<Targetable>());
        Reactions.Add(rig, popcorn);
        return rig;
    }

    /// <summary>Adds a character on a canvas, about 64 units across until this node is scaled. It idles until given an emotion.</summary>
    public static CharacterRig AddPortrait(this Node node, Sprite body, FaceLook look)
    {
        var updater = node.Add<ManualUpdater>();
        var figure = node.AddChild("Figure");
        figure.AddImage(body).ShowAtOwnSize(body);
        return Animate(figure, FaceParts.OnCanvas(figure, look, updater), targetable: null);
    }

    private static CharacterRig Animate(Node figure, FaceParts parts, Targetable? targetable)
    {
        var (face, updater) = (parts.Face, parts.Expression.ManualUpdater);
        figure.Tag = Tags.CharacterVisual;
        var animator = figure.Add(new Animator { Unscaled = true });
        var character = figure.Add(new Character { Animator = animator, EmotionalDirectory = Emotions.Directory, Targetable = targetable });

        // The ranges are in pixels of the art and multiplied by parts.Pixel, so one set of numbers
        // serves both the world and a canvas. FaceTilt is 0 in the four straight directions and 7
        // degrees one way or the other on the diagonals; it is equal at 0 and 360, so the tilt
        // does not jump there.
        var mover = face.Add(new FaceMover
        {
            ManualUpdater = updater,
            MovementRange = new Vector2(1.5f, 3.2f) * parts.Pixel,
            SpeedRange = new Vector2(12, 22) * parts.Pixel,
            MovementEase = Ease.EaseOutCubic,
            AngleRotation = FaceTilt,
        });
        var glances = face.Add(new RandomFaceMovement
        {
            ManualUpdater = updater,
            ControllerRegistry = FaceControllers,
            IntervalRange = GlanceInterval,
            CenterProbability = 0.35f,
        });
        var turns = figure.Add(new CharacterAnimator
        {
            Animator = animator,
            FaceMover = mover,
            FaceMoverControllerRegistry = FaceControllers,
            RandomFaceCenterProbability = 0.6f,
        });

        // Comes last because the mood tracks act on the turns, the expression and the glances made
        // above. Build fills States, so the rig can only take them after it.
        var moods = new MoodAnimations(turns, parts.Expression, glances).Build();
        return new CharacterRig(character, parts.Expression, AddBlinking(parts), face, parts.Mouth, moods.States);
    }

    private static ExpressionSwitchEffect AddBlinking(FaceParts parts)
    {
        var (face, expression) = (parts.Face, parts.Expression);
        var blinker = face.Add(new Blinker
        {
            ExpressionActivator = expression,
            Eyes = parts.Eyes,
            CloseDuration = 0.06f,
            OpenDuration = 0.1f,
        });
        face.Add(new RandomBlinker { ManualUpdater = expression.ManualUpdater, BlinkIntervalRange = new(1.6f, 4.5f) });
        // The target size includes the face's own scale: a face worn at 0.5 swells to 0.61, which
        // is 1.22 times its size, where a plain 1.22 would more than double it.
        return face.Add(new ExpressionSwitchEffect
        {
            ExpressionActivator = expression,
            Blinker = blinker,
            Duration = 0.18f,
            ScaleUp = 1.22f * face.LocalScale.Y,
            Ease = Ease.EaseOutBack,
        });
    }
}
