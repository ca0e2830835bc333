using Brimful.Content.Play;
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Tools.Bots;

/// <summary>Plays with the pointer alone: fills each pot by eye, learns from its misses, and presses the buttons that lead on.</summary>
/// <param name="errors">With this to draw from, its timing is humanly imprecise.</param>
public sealed class CarefulPlayer(GameSession game, RandomSource? errors = null)
{
    /// <summary>The fill that it tries first.</summary>
    public const float FirstAim = 1.04f;

    private const float Correction = 0.06f;
    private const float Glance = 0.2f;

    /// <summary>Longer than a rewarded clip, whose only button throws the reward away.</summary>
    private const float Patience = 8;

    /// <summary>Buttons to press on sight, by name or text, the most wanted first. Any other waits until patience runs out.</summary>
    private static readonly string[] Onward =
        ["OK", "Skip", "Pay", "Watch", "Give up", "Continue", "Double", "Collect", "Got it", "Kernel 2", "No thanks", "Next", "Play"];

    private readonly Dictionary<string, float> _aims = [];
    private float _lastAction;
    private int _guesses;

    private static Vector2 Middle => Viewport.Size / 2;

    /// <summary>Plays until the goal is reached; false if that many real seconds pass first.</summary>
    public bool PlayUntil(Func<bool> goal, float timeout)
    {
        _lastAction = Time.Real;
        for (var end = Time.Real + timeout; !goal(); game.Run(Glance))
        {
            if (Time.Real > end)
                return false;

            if (PressOnward() || PlayPot() || (Time.Real - _lastAction > Patience && Guess()))
                _lastAction = Time.Real;
        }

        return true;
    }

    private static bool PressOnward()
    {
        var buttons = Reach.Buttons();
        foreach (var button in Onward.SelectMany(name => buttons.Where(button => button.Name == name || button.Text == name)))
        {
            button.Click();
            return true;
        }

        return false;
    }

    /// <summary>On a screen that it does not know: a tap, the back key, or each button in turn.</summary>
    private bool Guess()
    {
        var buttons = Reach.Buttons();
        if (buttons.Count == 0)
            PlayerInput.Click(Middle);
        else if (_guesses % 2 == 0)
            PlayerInput.ReleaseBack();
        else
            buttons[_guesses / 2 % buttons.Count].Click();

        _guesses++;
        return true;
    }

    private bool PlayPot()
    {
        if (Stage.FindByTag(Tags.PhaseDirector)?.Find<PhaseDirector>() is not { State: PhaseDirectorState.Play, Phase: { } phase } director
            || phase.State != PhaseState.Play
            || Reach.IsWorldCovered(Middle))
        {
            return false;
        }

        var kind = PlayData.BuildHistory.BuildHistory.GetValueOrDefault(director.PhaseIndex)?.PhaseDefinition.ID ?? phase.Id;
        var aim = _aims.GetValueOrDefault(kind, FirstAim);
        var judged = game.Verdicts.Count;
        var hand = errors is null ? default : HumanHand.Draw(errors);
        hand.Hold(phase, aim, () => game.Frame(), () => game.Verdicts.Count > judged);

        // A pot that is still in play was let go too early to count, and gets another press.
        game.Run(Glance);
        game.RunUntil(() => game.Verdicts.Count > judged || phase.State == PhaseState.Play, timeout: 60);
        _aims[kind] = aim + game.Verdicts.ElementAtOrDefault(judged) switch
        {
            PhaseResultCategory.Underfill => Correction,
            PhaseResultCategory.Overfill => -Correction,
            _ => 0,
        };
        return true;
    }
}
