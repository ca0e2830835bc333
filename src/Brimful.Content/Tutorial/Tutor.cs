/*
 * Builds the tutor's speech bubbles, each a hidden area with a portrait, a text and its own
 * animator. A Manner supplies the portrait, voice, text style and urgency, and AddSpeech turns
 * these into three states: Appear runs into a looping Talk, and Hide ends by deactivating the
 * speech. The returned TovanTutorialSpeech names the triggers that move between them.
 */
using Brimful.Tutorials;

namespace Brimful.Content.Tutorial;

/// <summary>How the tutor looks and sounds while he says something.</summary>
public sealed record Manner(Sprite Portrait, AudioClip Voice, TextStyle Style, bool IsUrgent = false);

/// <summary>Tovan the chef, who pops up in front of the counter with a speech bubble.</summary>
public static class Tutor
{
    private const float Sunk = -260;

    private static readonly Sprite Bubble = Art.Get("tutorial/bubble").Sliced(new Insets(68, 0, 46, 0));

    /// <summary>
    /// Has to come before the manners, whose initializers read it.
    /// </summary>
    private static readonly TextStyle Speech = TextStyles.Body with { Size = 39 };

    public static readonly Manner Cheerful = new(Art.Get("tutorial/tutor-cheerful"), Say("cheerful", 196, 247, 294), Speech);

    public static readonly Manner Worried = new(Art.Get("tutorial/tutor-worried"), Say("worried", 247, 220, 175), Speech);

    public static readonly Manner Shouting = new(
        Art.Get("tutorial/tutor-shouting"),
        Synth.Clip("Tutor shouting", sound =>
        {
            sound.Strike(Timbre.Bell, 1568, 0.5f);
            sound.Sing("ho", 330, 0.3f);
        }),
        TextStyles.Headline with { Color = Palette.Coral, LowerColor = Palette.DeepCoral },
        IsUrgent: true);

    public static TovanTutorialSpeech AddSpeech(this Node canvas, string name, Manner manner, string text)
    {
        var root = canvas.AddArea(name, 0, 0).Anchored(Anchor.Bottom, 0, 96).Hidden();
        // Only the portrait goes into the figure, so it can rise and sink while the bubble scales
        // in place.
        var figure = root.AddChild("Figure");
        var portrait = figure.AddImage(manner.Portrait, 172, 216).At(-268, 16).Node;
        // Pivoted on its left edge, so it grows out from beside the portrait, whose right edge is
        // at -268 + 86 = -182.
        var bubble = root.AddImage(Bubble, 524, 150).Pivoted(Anchor.Left).At(-180, 0).Node;
        bubble.AddLabel(text, manner.Style, 460).At(10, 2);

        var speech = root.Add<TovanTutorialSpeech>();
        var animator = root.Add(new Animator { Unscaled = true });
        // All the Appear keys are multiples of rise. A calm tutor overshoots to 16 at 0.2 s and
        // settles at 0.3 s, with the bubble done at 0.36 s; an urgent one has finished by about
        // 0.13 s.
        var (rise, beat) = manner.IsUrgent ? (0.07f, 0.24f) : (0.2f, 1.6f);
        var appear = animator.State("Appear")
            .Y(figure, (0, Sunk), (rise, 16), (1.5f * rise, 0))
            .Scale(bubble, (0, 0), (0.3f * rise, 0), (1.2f * rise, 1.04f), (1.8f * rise, 1))
            .Event(0.01f, root.AddSound(manner.Voice, group: Mix.Interface).Play);
        var talk = animator.State("Talk").Loop()
            .Angle(portrait, (0, 0), (beat / 4, 4), (beat * 3 / 4, -4), (beat, 0))
            .Scale(bubble, (0, 1), (beat / 2, manner.IsUrgent ? 1.03f : 1.01f), (beat, 1));
        var hide = animator.State("Hide").Tag(TovanTutorialSpeech.HideTag)
            .Y(figure, (0, 0), (0.2f, Sunk))
            .Scale(bubble, (0, 1), (0.14f, 0))
            .EventAtEnd(speech.Deactivate);
        appear.Then(talk);
        // Lets a speech that is wanted again turn back while it is still hiding, before the end
        // event deactivates it.
        hide.To(appear).On(TovanTutorialSpeech.AppearTrigger);
        animator.AnyTo(hide).On(TovanTutorialSpeech.HideTrigger);
        return speech;
    }

    private static AudioClip Say(string mood, params float[] pitches) => Synth.Clip($"Tutor {mood}", sound =>
    {
        // Notes start 0.13 s apart and last 0.14 s, so they just overlap. Three pitches give "wa
        // ho wa" in 0.4 s.
        foreach (var (i, hz) in pitches.Index())
            sound.At(0.13f * i, () => sound.Sing(i % 2 == 0 ? "wa" : "ho", hz, 0.14f));
        sound.Peak(0.35f);
    });
}
