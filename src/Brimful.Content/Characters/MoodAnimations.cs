/*
 * Declares the states of a character's animator and the transitions between them. Build adds
 * idling, the pop, the moods, falling, being caught and death in that order, which also ranks
 * triggers set in the same frame. Show gives a state its body motion and puts on its face as it
 * starts. A state that has run its time goes back to idling, except that a fall ends in Dizzy and
 * death is given no next state.
 */
using Brimful.Characters;
using Brimful.Faces;

namespace Brimful.Content.Characters;

/// <summary>The states of a character's animator: idling, the pop, one for each emotion, and death.</summary>
internal sealed class MoodAnimations(CharacterAnimator turns, ExpressionActivator face, RandomFaceMovement glances)
{
    private const string Speed = RandomSpeedMultiplierStateHook.SpeedMultiplier;
    private const string Variant = PopEmotionalActivator.Variant;
    private const float Fade = 0.1f;

    /// <summary>
    /// Drive takes a curve even for a value that holds still, so these two serve as its switch
    /// positions.
    /// </summary>
    private static readonly Curve On = Curve.Constant(1);
    private static readonly Curve Off = Curve.Constant(0);

    // Mostly content, so that the odd wink or nap in a full pot stands out.
    private static readonly (Expression Face, BodyMotion? Motion, float Seconds)[] Pastimes =
    [
        (Expression.Content, null, 3),
        (Expression.Content, null, 4),
        (Expression.Content, null, 2.5f),
        (Expression.Content, null, 3.5f),
        (Expression.Laughing, BodyMotion.Giggle, 1.8f),
        (Expression.Laughing, null, 2.4f),
        (Expression.Dozing, BodyMotion.Breathe, 4),
        (Expression.Cheeky, null, 1.4f),
        (Expression.Curious, BodyMotion.Tilt, 2.2f),
        (Expression.Smug, null, 2),
    ];

    /// <summary>
    /// AddPop wears First from the start and changes to Then at 0.6 s of the 1.7 s that the pop
    /// lasts.
    /// </summary>
    private static readonly (Expression First, Expression Then)[] Awakenings =
    [
        (Expression.Surprised, Expression.Laughing),
        (Expression.Surprised, Expression.Content),
        (Expression.Squeezed, Expression.Laughing),
        (Expression.Laughing, Expression.Starstruck),
        (Expression.Squeezed, Expression.Curious),
        (Expression.Dizzy, Expression.Content),
        (Expression.Surprised, Expression.Smitten),
    ];

    // In rising rank: of two triggers set in one frame, the one declared later is taken last and stays.
    private static readonly Mood[] Moods =
    [
        new(Emotions.Happy, BodyMotion.Giggle, 2, [Expression.Laughing]),
        new(Emotions.Curious, BodyMotion.Tilt, 2.2f, [Expression.Curious]),
        new(Emotions.Smitten, BodyMotion.Swoon, 2.6f, [Expression.Smitten]),
        new(Emotions.Proud, BodyMotion.Startle, 2.2f, [Expression.Smug, Expression.Cheeky]),
        new(Emotions.Grumpy, BodyMotion.Slump, 2.2f, [Expression.Grumpy, Expression.Squeezed]),
        new(Emotions.Sad, BodyMotion.Slump, 2.6f, [Expression.Sad]),
        new(Emotions.Surprised, BodyMotion.Startle, 1.5f, [Expression.Surprised]),
        new(Emotions.Worried, BodyMotion.Tremble, 2.6f, [Expression.Worried], IsRestless: true),
        new(Emotions.Thrilled, BodyMotion.Cheer, 2.6f, [Expression.Starstruck]),
        new(Emotions.Dizzy, BodyMotion.Reel, 2.4f, [Expression.Dizzy, Expression.Dizzy, Expression.Crying]),
        new(Emotions.Terrified, BodyMotion.Tremble, 2.4f, [Expression.Terrified], IsRestless: true),
    ];

    private Animator Animator => turns.Animator;

    /// <summary>
    /// The figure, where CharacterBuilder puts the CharacterAnimator. Motions stretch and turn this
    /// node, while the face mover works on the face's own node.
    /// </summary>
    private Node Body => turns.Node;

    /// <summary>The emotion states, by name, for a skin's gimmick to add its own tracks to.</summary>
    public Dictionary<string, AnimatorState> States { get; } = [];

    public MoodAnimations Build()
    {
        var idle = AddIdle();
        AddPop().Then(idle, Fade);
        foreach (var mood in Moods)
            AddMood(mood).Then(idle, Fade);

        // Has to follow the loop over the moods, which puts Dizzy into States; the lookup would
        // throw without it. The fall has no length of its own and loops until IsFalling is no
        // longer set.
        var fall = Show(Emotion(Emotions.Fall), Expression.Terrified, BodyMotion.Flail).Loop().Hook(new LookDownwardStateHook());
        fall.To(States[Emotions.Dizzy]).Unless(FallEmotionalActivator.IsFalling);

        Show(Emotion(Emotions.Caught), Expression.Terrified, BodyMotion.Flail)
            .Event(0.4f, () => Wear(Expression.Crying)).Lasting(2.5f).Then(idle, Fade);

        // Made with Triggered and not Emotion, so it is neither in States nor tagged. The face is
        // centred and the glances are switched off so that it stays there. Drive works in numbers,
        // so the flag is read as a threshold: the resting 1 is on, and the 0 of Off is not above
        // 0.5.
        Show(Triggered(Character.Dead), Expression.KnockedOut, BodyMotion.Flatten).Event(0, turns.CenterFace)
            .Drive(glances, nameof(glances.Enabled), () => 1, on => glances.Enabled = on > 0.5f, Off, fades: false);
        return this;
    }

    /// <summary>
    /// Idle is its own next state: when a pastime's seconds are over it is entered afresh, which
    /// lets the hooks set another speed and variant.
    /// </summary>
    private AnimatorState AddIdle()
    {
        var idle = Animator.State("Idle").SpeedFrom(Speed)
            .Hook(new HeavyRandomSpeedMultiplierStateHook()).Hook(new VariantSetterStateHook());
        return idle.Variants(Variant, Each(Pastimes, (state, idling) => Show(state, idling.Face, idling.Motion).Lasting(idling.Seconds)))
            .Then(idle, Fade);
    }

    /// <summary>
    /// Has no VariantSetterStateHook, unlike idling and the moods, so the awakening follows from
    /// whatever Variant already holds.
    /// </summary>
    private AnimatorState AddPop() => Triggered(Emotions.Popped)
        .SpeedFrom(Speed).Hook(new LightRandomSpeedMultiplierStateHook())
        .Event(0, turns.FaceRandomDirection).Lasting(1.7f)
        .Variants(Variant, Each(Awakenings, (state, faces) => Show(state, faces.First, null).Event(0.6f, () => Wear(faces.Then))));

    /// <summary>
    /// The motion and the length belong to the mood, and its variants change only the face. Dizzy
    /// lists its own face twice and Crying once, so two of its three variants look the same. A
    /// restless mood holds the glances' Intensity at 1, the hurried end of their interval curves,
    /// and 0 is the value outside it.
    /// </summary>
    private AnimatorState AddMood(Mood mood)
    {
        var state = Emotion(mood.Emotion).SpeedFrom(Speed)
            .Hook(new MediumRandomSpeedMultiplierStateHook()).Hook(new VariantSetterStateHook());
        if (mood.IsRestless)
            state.Drive(glances, nameof(glances.Intensity), () => 0, intensity => glances.Intensity = intensity, On, fades: false);

        return mood.Motion.AddTo(state, Body).Lasting(mood.Seconds)
            .Variants(Variant, Each(mood.Faces, (variant, expression) => Show(variant, expression, null)));
    }

    /// <summary>
    /// Fills States as Build runs, so the dictionary is complete only after Build; the tag lets
    /// others ask which emotion is playing.
    /// </summary>
    private AnimatorState Emotion(string name) => States[name] = Triggered(name).Tag(name);

    /// <summary>
    /// State and trigger share one name. The transition starts from any state, so a new trigger can
    /// cut short whatever is playing.
    /// </summary>
    private AnimatorState Triggered(string name)
    {
        var state = Animator.State(name);
        Animator.AnyTo(state).On(name);
        return state;
    }

    /// <summary>
    /// Without a motion the state keeps its body tracks as they are and only the face is set.
    /// </summary>
    private AnimatorState Show(AnimatorState state, Expression expression, BodyMotion? motion) =>
        (motion?.AddTo(state, Body) ?? state).Event(0, () => Wear(expression));

    private void Wear(Expression expression) => face.ActiveExpressionID = (int)expression;

    /// <summary>
    /// Makes one variant for each row, in the order of the rows, and binds each to its own row.
    /// </summary>
    private static Action<AnimatorState>[] Each<T>(T[] rows, Action<AnimatorState, T> declare) =>
        Array.ConvertAll(rows, row => (Action<AnimatorState>)(state => declare(state, row)));

    private sealed record Mood(string Emotion, BodyMotion Motion, float Seconds, Expression[] Faces, bool IsRestless = false);
}
