/*
 * Builds the popups for a passed, a perfect and a failed pot, hidden at first, and the components
 * that show them. The shorter AddVerdicts makes the perfect and failure popups and their placer;
 * the longer one calls it, then adds the points popup and the exit on game over. The popups share
 * one ActivePopup. Each has an unscaled animator whose only state, "Show", puts the popup away at
 * its end, so a popup's time on screen is set by its last key.
 */
using Brimful.Content.Judging;
using Brimful.Content.Play;
using Brimful.GameDirectors;
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Popups;

namespace Brimful.Content.Hud;

/// <summary>The popups that say how a pot has ended.</summary>
public static class Verdicts
{
    /// <summary>
    /// Shared by the cards and by RepeatsVerdict, so that both give the same reason.
    /// </summary>
    private const string UnderfillTitle = "Not full!", OverfillTitle = "Too much!";

    // Where a short pot leaves room for them.
    private const float Height = 270;

    // The failure cards, the largest of the popups.
    private static readonly Vector2 CardSize = new(520, 164);

    /// <summary>
    /// Goes through Asset.Once so that each read gives the same object. With separate ones, the
    /// popups could not know of each other.
    /// </summary>
    private static ActivePopup Active => Asset.Once(() => new ActivePopup());

    /// <summary>For a screen that covers the popup: has the label say why the last pot failed, and nothing if it did not.</summary>
    public static void RepeatsVerdict(this Label label, PhaseDirector judge) =>
        judge.PhaseEnded += (_, end) => label.Text = end.Category switch
        {
            PhaseResultCategory.Underfill => UnderfillTitle,
            PhaseResultCategory.Overfill => OverfillTitle,
            _ => "",
        };

    /// <summary>The popups of a passed, a perfect and a failed pot.</summary>
    /// <param name="lost">The state of the director's animator in which the game-over screen appears.</param>
    /// <param name="pointValue">What one point is shown as.</param>
    public static void AddVerdicts(this PlayHud hud, PlayField field, GameDirectorBase director, AnimatorState lost, int pointValue = 1)
    {
        // Picks the overload without a director. That one names the area "Popups", and the lookup
        // below depends on the name.
        var place = hud.AddVerdicts(field);
        place.Add(new RewardedScorePopupActivator
        {
            PhaseResultRegistry = PlayData.Results,
            GameDirector = director,
            ScoreCounter = PlayData.Score,
            PointValue = pointValue,
            Popup = AddPoints(place.GetChild("Popups")),
        });

        // Makes way for the game-over title.
        lost.Scale(place, (0.55f, 1), (0.7f, 0));
    }

    /// <summary>The popups of a perfect pot and of a failed one, in "Popups", placed where they leave the top of the pot in view.</summary>
    public static Node AddVerdicts(this PlayHud hud, PlayField field)
    {
        var judge = field.PhaseDirector;
        var place = hud.Root.AddArea("Verdicts", 0, 0).At(0, Height);
        // Two nested nodes, because the placer is handed this inner one while the game-over exit
        // scales the outer one.
        var stage = place.AddArea("Popups", 0, 0);
        place.Add(new PhaseEndPopupPlacer
        {
            PhaseDirector = judge,
            Camera = field.Camera,
            Shaker = field.Shaker,
            Hud = hud.Root,
            Popups = stage,
            Size = CardSize,
            MarkerReach = Marker.Reach,
            PreferredY = Height,
        });
        stage.Add(new PerfectPopupActivator { PhaseDirector = judge, PerfectPopup = AddPerfect(stage), ActivePopup = Active });
        stage.Add(new FailurePopupActivator
        {
            PhaseDirector = judge,
            UnderfillPopup = AddFailure(
                stage, UnderfillTitle, "It must reach the brim", HudArt.Underfilled, Paint.Sky, HudSounds.Underfilled),
            OverfillPopup = AddFailure(
                stage, OverfillTitle, "The pot spilled over", HudArt.Overfilled, Paint.Coral, HudSounds.Overfilled),
        });
        // The fanfare sits on the stage, unlike the passed and failure sounds, which play when
        // their popup is activated.
        stage.AddSound(HudSounds.Perfect, group: Mix.Interface);
        stage.Add(new GameDirectorPhaseSkipAudioPlayer { PhaseResultRegistry = PlayData.Results });
        return place;
    }

    private static RewardedScorePopup AddPoints(Node stage)
    {
        var group = stage.AddGroup("Points").Hidden();
        var body = group.Node.AddChild("Body");
        body.AddLabel("", TextStyles.Headline with { Size = 124 }).At(0, -34);
        body.AddLabel("Nice!", TextStyles.Title).At(0, 58);
        // Beside the body rather than in it, so the sparkles take no part in its scaling and rise.
        group.Node.AddChild("Sparkles").AddParticles(0, Stars(KitArt.Sparkle, 10, speed: 6));
        group.Node.AddActivationSound(HudSounds.Passed, group: Mix.Interface);

        var popup = group.Node.Add(new RewardedScorePopup { ActivePopup = Active });
        // The body pops in by 0.26 s, holds until 0.8 s, then rises and shrinks. The fade starts
        // slightly later, at 0.85 s, and both end at 1.05 s, when the popup is deactivated.
        group.Node.Add(new Animator { Unscaled = true }).State("Show")
            .Scale(body, (0, 0.2f), (0.14f, 1.2f), (0.26f, 1), (0.8f, 1), (1.05f, 0.5f))
            .Y(body, (0, -30), (0.26f, 0), (0.8f, 10), (1.05f, 150))
            .Alpha(group, (0.85f, 1), (1.05f, 0))
            .EventAtEnd(popup.Deactivate);
        return popup;
    }

    private static Popup AddPerfect(Node stage)
    {
        const string Word = "PERFECT!";
        // The common end of the halo, word and fade tracks. Change it here and they still finish
        // together.
        const float Seconds = 1.55f;

        var group = stage.AddGroup("Perfect").Hidden();
        var halo = group.Node.AddChild("Halo");
        halo.AddRays(760, Palette.Cream.WithAlpha(0.55f));
        halo.AddImage(KitArt.Glow, 560, 560, Palette.Gold.WithAlpha(0.75f));
        group.Node.AddConfetti(drizzles: false);
        group.Node.AddChild("Stars").AddParticles(0, Stars(Icons.Star, 12, speed: 11));

        // One label a letter, so that each can move alone. The negative spacing closes the gaps
        // between them.
        var word = group.Node.AddRow("Word", 110, spacing: -14).Node;
        // Kept in a variable because the loop below adds the letters' tracks to the same state.
        var show = group.Node.Add(new Animator { Unscaled = true }).State("Show")
            .Scale(halo, (0, 0), (0.3f, 1.1f), (1.2f, 1), (Seconds, 0.4f))
            .Scale(word, (0.3f, 1), (0.38f, 1.14f), (0.55f, 1), (1.3f, 1), (Seconds, 1.25f))
            .Angle(word, (0, 0), (0.38f, 5), (Seconds, 3))
            .Alpha(group, (1.3f, 1), (Seconds, 0))
            .EventAtEnd(() => group.Node.SetActive(false));

        // The letters spring up with the notes of the fanfare, and a wave then runs through them.
        foreach (var (i, character) in Word.Index())
        {
            var letter = word.AddLabel(character.ToString(), TextStyles.Headline with { Size = 108 }).Node;
            // The last of the eight letters, i = 7, starts at 0.245 s, is at rest by 0.445 s and
            // ends its wave at 1.095 s. That is before the fade at 1.3 s; a longer word or a wider
            // step must keep start + 0.85 below it.
            var start = 0.035f * i;
            show.Scale(letter, (start, 0), (start + 0.1f, 1.35f), (start + 0.2f, 1))
                .Y(letter, (start + 0.55f, 0), (start + 0.7f, 26), (start + 0.85f, 0));
        }

        // The failure cards have priority 2, and the points popup sets none.
        return group.Node.Add(new Popup { ActivePopup = Active, Priority = 1 });
    }

    private static Popup AddFailure(Node stage, string title, string reason, Sprite picture, Paint paint, AudioClip sound)
    {
        // The root carries the sound, the animator and the active flag, while only the card inside
        // it is scaled and tilted.
        var root = stage.AddArea(title, 0, 0).Hidden();
        var card = root.AddImage(paint.Slab(CardSize.Y), CardSize.X, CardSize.Y).Node;
        // The card spans -260 to 260. The picture covers -235 to -109 and the 340-wide texts -102
        // to 238, so 7 units part them.
        card.AddImage(picture, 126, 130).At(-172, -2);
        card.AddLabel(title, TextStyles.Title with { Size = 66 }, 340).At(68, 22);
        card.AddLabel(reason, TextStyles.Small with { Size = 32 }, 340).At(68, -40);
        root.AddActivationSound(sound, group: Mix.Interface);
        // In by 0.22 s, steady from 0.54 s, and shrunk to nothing between 1.97 and 2.1 s, so the
        // root is hidden when nothing is left to see.
        root.Add(new Animator { Unscaled = true }).State("Show")
            .Scale(card, (0, 0.3f), (0.12f, 1.1f), (0.22f, 1), (1.9f, 1), (1.97f, 1.06f), (2.1f, 0))
            .Angle(card, (0.1f, 0), (0.2f, 4), (0.32f, -3), (0.44f, 1.5f), (0.54f, 0))
            .EventAtEnd(() => root.SetActive(false));
        return root.Add(new Popup { ActivePopup = Active, Priority = 2 });
    }

    /// <summary>
    /// Speeds spread from half the given value up to it: 11 gives 5.5 to 11. The scale ends at 0,
    /// so no star vanishes at full size.
    /// </summary>
    private static ParticleEmitter Stars(Sprite sprite, int count, float speed) => new()
    {
        Sprites = [sprite],
        IsUnscaled = true,
        Bursts = [new(count)],
        Radius = 0.4f,
        Speed = (speed / 2, speed),
        Drag = 3.5f,
        Lifetime = (0.6f, 1),
        Scale = (0.4f, 0.8f),
        Spin = (-220, 220),
        ScaleOverLife = Curve.Smooth((0, 0.6f), (0.3f, 1), (1, 0)),
    };
}
