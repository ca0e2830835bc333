namespace Brimful.Engine.Animation;

/// <summary>A way from one state (or from any) to another. It is taken when all its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(int Parameter, Test Test)> _conditions = [];
    private bool _waitsForEnd;

    internal Transition(AnimatorState target) => Target = target;

    private enum Test
    {
        Triggered,
        True,
        False,
    }

    internal AnimatorState Target { get; }

    internal float FadeDuration { get; private set; }

    internal bool IsTriggered { get; private set; }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        IsTriggered = true;
        return Require(trigger, Test.Triggered);
    }

    /// <summary>Needs the bool to be true.</summary>
    public Transition When(string flag) => Require(flag, Test.True);

    /// <summary>Needs the bool to be false.</summary>
    public Transition Unless(string flag) => Require(flag, Test.False);

    /// <summary>Waits until the state has played to its end; a looping state ends once a loop.</summary>
    public Transition AtEnd()
    {
        _waitsForEnd = true;
        return this;
    }

    /// <summary>Blends from the values shown so far. The new state is current at once.</summary>
    public Transition Fade(float seconds)
    {
        FadeDuration = seconds;
        return this;
    }

    /// <summary>Tells whether the conditions hold, and if so uses up the triggers.</summary>
    internal bool TryTake(Animator animator, bool isAtEnd)
    {
        if (_waitsForEnd && !isAtEnd)
        {
            return false;
        }

        foreach (var (parameter, test) in _conditions)
        {
            if (animator.GetBool(parameter) == (test == Test.False))
            {
                return false;
            }
        }

        foreach (var (parameter, test) in _conditions)
        {
            if (test == Test.Triggered)
            {
                animator.ResetTrigger(parameter);
            }
        }

        return true;
    }

    private Transition Require(string parameter, Test test)
    {
        _conditions.Add((Animator.Hash(parameter), test));
        return this;
    }
}
