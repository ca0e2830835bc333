/*
 * Gives a flake its feelings by adding components to its character's node, each tying a cause
 * (popping, a message, leaving the pot, falling, being caught) to one or more emotions. Add is the
 * entry point and hands the rig's parts to two helpers, one for messages and one for the pot's
 * edge and falls. The two message activators share one face-tracking movement, while the pot and
 * fall activators run on the rig's updater. The rig's face must be built first, since a component
 * on it is looked up here.
 */
using Brimful.Characters;
using Brimful.Content.Play;
using Brimful.Content.Poppers;
using Brimful.Faces;

namespace Brimful.Content.Characters;

/// <summary>What a flake feels about what happens to it.</summary>
internal static class Reactions
{
    /// <summary>
    /// The number after an emotion is its weight against the others in the same row. MarkerLost and
    /// Bomb set no Probability and so take the default, while a coin nearby is set to 0.6.
    /// </summary>
    private static readonly MessageEmotionalReaction[] ToNeighbours =
    [
        new(FlakeMessages.MarkerLost, [new(Emotions.Sad, 2), new(Emotions.Grumpy)]),
        new(FlakeMessages.Barnacle, [new(Emotions.Worried, 2), new(Emotions.Terrified)], Probability: 0.8f),
        new(FlakeMessages.Bomb, [new(Emotions.Terrified, 2), new(Emotions.Worried)]),
        new(FlakeMessages.Coin, [new(Emotions.Thrilled), new(Emotions.Smitten)], Probability: 0.6f),
        new(FlakeMessages.Giant, [new(Emotions.Grumpy, 2), new(Emotions.Surprised)], Probability: 0.7f),
        new(FlakeMessages.Hamster, [new(Emotions.Smitten, 2), new(Emotions.Curious), new(Emotions.Worried)], Probability: 0.8f),
        new(FlakeMessages.Laser, [new(Emotions.Surprised), new(Emotions.Worried)], Probability: 0.6f),
    ];

    private static readonly WeightedString[] ToOpenAir = [new(Emotions.Surprised, 3), new(Emotions.Worried, 2), new(Emotions.Happy)];

    public static void Add(CharacterRig rig, PopcornParts popcorn)
    {
        var (character, node) = (rig.Character, rig.Character.Node);
        node.Add(new PopEmotionalActivator { Character = character, EmotionalTrigger = Emotions.Popped });
        AddToMessages(rig);
        AddToLeavingThePot(character, rig.Updater);
        // The inner Add runs first and returns the activator, so the pulse refers to the same
        // instance that sits on the node.
        node.Add(new BarnacleVictimBodyColorPulse
        {
            Activator = node.Add(new BarnacleVictimEmotionalActivator
            {
                Character = character,
                EmotionalTrigger = Emotions.Caught,
                Message = FlakeMessages.Caught,
            }),
            SortingGroup = popcorn.Group,
            Body = popcorn.Body,
            PulseColor = Palette.Coral,
            PulseDuration = 0.6f,
            PulseEase = Ease.EaseInQuad,
        });
    }

    private static void AddToMessages(CharacterRig rig)
    {
        var character = rig.Character;
        // Shares the controller registry of the random movement, so that both are known in one
        // place, with Rank 1 for this one. A face without a RandomFaceMovement has no registry to
        // give.
        var tracking = rig.Face.Add(new TrackingFaceMovement
        {
            ManualUpdater = rig.Updater,
            ControllerRegistry = rig.Face.Get<RandomFaceMovement>().ControllerRegistry,
            Rank = 1,
            TrackingRange = new(0.1f, 2.5f),
        });
        character.Node.Add(new MessageEmotionalActivator
        {
            Character = character,
            TrackingFaceMovement = tracking,
            StartDelay = 0.6f,
            MaxActivationVelocity = 2,
            MessageReactions = ToNeighbours,
        });
        // MarkerReached stays out of the table because it has two outcomes with their own odds:
        // Thrilled at 0.8 with a global interval of 1, and Proud at 0.9 with no interval set.
        character.Node.Add(new DetectorMessageEmotionalActivator
        {
            Character = character,
            TrackingFaceMovement = tracking,
            ActivatorMessage = FlakeMessages.MarkerReached,
            MaxReactionEmotion = Emotions.Thrilled,
            MaxReactionActivationProbability = 0.8f,
            MaxReactionGlobalActivationInterval = 1,
            MinReactionEmotion = Emotions.Proud,
            MinReactionActivationProbability = 0.9f,
        });
    }

    private static void AddToLeavingThePot(Character character, ManualUpdater updater)
    {
        character.Node.Add(new OutPotEmotionalActivator
        {
            Character = character,
            ManualUpdater = updater,
            ContainingPotReporter = PlayData.Phases,
            VerticalExposureRatio = 0.6f,
            EmotionalTriggers = ToOpenAir,
        });
        // The exposure ratio equals that of the activator above; change both together to keep fear
        // and open-air feelings on the same measure.
        character.Node.Add(new PotEdgeFearEmotionalActivator
        {
            Character = character,
            ManualUpdater = updater,
            ContainingPotReporter = PlayData.Phases,
            VerticalExposureRatio = 0.6f,
            EdgeSafeDistance = 0.45f,
            EmotionalTrigger = Emotions.Terrified,
        });
        character.Node.Add(new FallEmotionalActivator { Character = character, ManualUpdater = updater, FreefallVelocity = 2.5f });
    }
}
