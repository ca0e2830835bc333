/*
 * Builds the digital counter shown on a tap and the phase that uses it. The phase moves through a
 * counting state and a spawning state, and creates its counter from the Display template. The two
 * templates meet in the counter's animator: value changes trigger Step, and the phase sets IsDone
 * once play ends, which hides the display. Both sides use the same constants for these names, so a
 * rename must stay in one place.
 */
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Content.Valves;
using Brimful.Counters;
using Brimful.Phases;
using Brimful.Phases.Specializations;

namespace Brimful.Content.Counters;

/// <summary>The display on a tap, and the phase in which the player dials up a number of kernels before any is poured.</summary>
public static class CounterTemplates
{
    /// <summary>It counts as fast as a tap pours, so the hold that the player has learnt still fills the pot.</summary>
    public static readonly Template Display = new("DigitalCounter", node =>
    {
        var counter = node.Add(new DigitalCounter { IncrementRate = ValveTemplates.PourRate });
        var housing = node.AddChild("Housing");
        housing.AddSprite(Art.Get("counter/housing"), Order.Tap + 20);
        var glow = housing.AddChild("Glow").AddSprite(KitArt.Glow, Order.Tap + 21, Palette.Green.WithAlpha(0.35f));
        glow.Size = new Vector2(1.25f, 0.62f);
        var digits = housing.AddChild("Digits").AddText("000", new TextStyle { Size = 52, Outline = 0, Shadow = 0 }, Order.Tap + 22);
        digits.Color = Palette.Green;

        // This source gets no clip of its own; the visualizer below holds the two clips.
        node.AddSound();
        node.Add(new DigitalCounterVisualizer
        {
            Text = digits,
            Glow = glow,
            IncrementColor = Palette.Green,
            DecrementColor = Palette.Gold,
            Increment = Click,
            DecrementModeSwitch = Armed,
        });

        var animator = node.Add(new Animator { Unscaled = true });
        // Holds the housing at zero size for 0.08 s, then overshoots to 1.15 before it settles at
        // 1.
        var appear = animator.State("Appear").Scale(housing, (0, 0), (0.08f, 0), (0.24f, 1.15f), (0.34f, 1));
        // Blinks the digits: lit for 0.6 s, then dark until 0.85 s. Lasting is needed because the
        // last key is at 0.6, which would leave the dark part no time.
        var waiting = animator.State("Waiting").Loop().Active(digits.Node, (0, true), (0.6f, false)).Lasting(0.85f);
        // No transition leads from here back to Waiting, so the blinking ends with the first
        // count.
        var step = animator.State("Step").Scale(digits.Node, (0, 1.1f), (0.07f, 1)).Scale(housing, (0, 1.03f), (0.07f, 1));
        var hide = animator.State("Hide").Scale(housing, (0, 1), (0.06f, 1.12f), (0.19f, 0));
        appear.Then(waiting);
        animator.AnyTo(hide).When(IsDone);
        // Without the IsDone condition, a late change of value could break off the hiding and
        // bring the display back.
        animator.AnyTo(step).On(Step).Unless(IsDone);
        counter.ValueChanged += _ =>
        {
            // A value of zero, as after a reset, is no count and must not end the blinking.
            if (counter.Value > 0)
                animator.SetTrigger(Step);
        };
    });

    public static readonly Template Phase = new("CounterPhase", node =>
    {
        var phase = new CounterPhase
        {
            Id = "counter",
            PotValvePositions = PotCatalog.ValvePositions,
            MinDistanceFromMouth = 0.55f,
            TapYOffset = 0.56f,
            DigitalCounterTemplate = Display,
            StateCounter = node.AddState(new CounterPhaseStateCounter { SpawnRange = new Vector2(8, 130) }),
            StateSpawn = node.AddState(new CounterPhaseStateSpawn()),
        };
        node.AddPhase(phase, PhaseTemplates.PopOnRelease);

        // It shrinks away together with its tap.
        phase.StateChanged += (_, change) =>
        {
            // Tests the state being left, so the display hides whichever state follows Play. The
            // phase's counter must exist by then.
            if (change.PreviousValue == PhaseState.Play)
                phase.DigitalCounter.Node.Get<Animator>().SetBool(IsDone, true);
        };
    });

    private const string Step = "Step", IsDone = "IsDone";

    private static readonly AudioClip Click = Synth.Clip("CounterClick", sound =>
    {
        sound.Tone(Waveform.Square, 1320, 0.025f).LowPass(3200).Decay(3).Gain(0.5f);
        sound.Strike(Timbre.Wood, 1900, 0.015f);
        sound.Peak(0.16f);
    });

    private static readonly AudioClip Armed = Synth.Clip("CounterArmed", sound =>
    {
        sound.Notes("E5 A5 E6", 0.08f, (hz, _) => sound.Tone(Waveform.Square, hz, 0.12f).LowPass(2800).Attack(0.004f).Decay(3));
        sound.Peak(0.22f);
    });
}
