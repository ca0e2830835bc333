/*
 * Builds the neon sign and the state machine that lights it. Dress lays the tubes between the body
 * and the filaments, hands them to an OmqNeonManager and passes that to Animate, which reads the
 * tubes back from it. Glow is the state at rest, flow starts a ring of three chase states, and a
 * plop interrupts either of them before returning to Glow.
 */
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>
/// A sign with three neon arrows that glow at rest and chase each other while it pours. No tube blinks more than twice a second.
/// </summary>
public static class NeonTap
{
    private const string Pace = "Pace";

    private const float Dim = 0.3f;

    public static void Dress(Node look)
    {
        look.AddSprite(Art.Get("skins/taps/omq/body"), Order.Tap);
        look.AddChild("Filaments").AddSprite(Art.Get("skins/taps/omq/filaments"), Order.Tap + 2);
        var neon = look.Add(new OmqNeonManager
        {
            TopNeon = AddTube(look, "top"),
            MiddleNeon = AddTube(look, "middle"),
            BottomNeon = AddTube(look, "bottom"),
            PlopColor = Color.Hex(0xff5a4f),
            Colors = [Color.Hex(0xff5fd0), Color.Hex(0x4ff0ff), Color.Hex(0xc4ff4f), Color.Hex(0xffc93c), Color.Hex(0xb48cff)],
        });
        Animate(look.Add(new Animator { Unscaled = true }), neon);
    }

    private static SpriteRenderer AddTube(Node look, string place) =>
        look.AddChild("Tube").AddSprite(Art.Get($"skins/taps/omq/tube-{place}"), Order.Tap + 1);

    private static void Animate(Animator animator, OmqNeonManager neon)
    {
        var (top, middle, bottom) = (neon.TopNeon, neon.MiddleNeon, neon.BottomNeon);
        // One variant has the three tubes peak together at 0.8 seconds, the other at 0.4, 0.8 and
        // 1.2, from top to bottom.
        var glow = animator.State("Glow")
            .Hook(new OmqColorReset())
            .Hook(new OmqVariantSetterStateHook())
            .Variants(
                VariantSetterStateHook.Variant,
                together => Breathe(Breathe(Breathe(together, top, 0.8f), middle, 0.8f), bottom, 0.8f),
                inTurn => Breathe(Breathe(Breathe(inTurn, top, 0.4f), middle, 0.8f), bottom, 1.2f));
        glow.Then(glow);

        // The light runs down the arrows, and each takes a new colour as it is reached.
        var chase = new[] { Light(OmqNeonManager.Top, top), Light(OmqNeonManager.Middle, middle), Light(OmqNeonManager.Bottom, bottom) };
        // Only the first state of the ring carries this hook, and Glow enters the ring there, so
        // one value of Pace serves the whole round.
        chase[0].Hook(new OmqRandomParameterStateHook(Pace, new Vector2(0.8f, 1.1f)));
        for (var i = 0; i < chase.Length; i++)
        {
            chase[i].To(glow).Unless(OmqNeonManager.IsFlowing).Fade(0.15f);
            // The remainder closes the ring: after index 2 comes 3 % 3 = 0. A round is 3 × 0.19 =
            // 0.57 seconds at normal speed and about 0.52 at a pace of 1.1, so shorter states or a
            // faster pace would soon pass two blinks a second.
            chase[i].Then(chase[(i + 1) % chase.Length], fade: 0.06f);
        }

        var plop = animator.State("Plop").Event(0, neon.SetPlopColor).Lasting(0.45f).Then(glow);
        animator.AnyTo(plop).On(OmqNeonManager.Plop);
        glow.To(chase[0]).When(OmqNeonManager.IsFlowing);

        AnimatorState Light(int bit, SpriteRenderer lit)
        {
            var state = animator.State($"Chase{bit}").SpeedFrom(Pace).Lasting(0.19f)
                .Hook(new OmqNeonColorResetStateHook { NeonBitwise = bit });
            // A single key holds each tube at one level for the whole state: the lit one at 1, the
            // others at Dim.
            foreach (var tube in new[] { top, middle, bottom })
                state.Alpha(tube, (0, tube == lit ? 1 : Dim));
            return state;
        }
    }

    /// <summary>
    /// The peak has to fall before the key at 1.8. Starting and ending at Dim lets one breath
    /// follow another without a jump.
    /// </summary>
    private static AnimatorState Breathe(AnimatorState state, SpriteRenderer tube, float peak) =>
        state.Alpha(tube, (0, Dim), (peak, 1), (1.8f, 0.9f), (2.2f, Dim));
}
