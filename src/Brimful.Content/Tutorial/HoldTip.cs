using Brimful.Content.Play;
using Brimful.Content.Spills;
using Brimful.Effects;
using Brimful.Tutorials.HoldPressIndicators;

namespace Brimful.Content.Tutorial;

/// <summary>The hand that presses on a pot when the player does not.</summary>
public static class HoldTip
{
    public static readonly Sprite Hand = Art.Get("tutorial/hand");

    private const float Height = 1.9f;

    /// <param name="delays">Seconds of idling before it shows, by the pot's index.</param>
    public static HoldPressTipPlayer AddHoldTip(this Node scene, PlayField field, Curve delays)
    {
        var root = scene.AddChild("HoldTip").At(0, Height);
        var tip = root.AddChild("Tip").Hidden();
        tip.AddChild("Picture", BuildPicture);

        var player = root.Add(new HoldPressTipPlayer { HoldPressTip = tip });
        root.Add(new HoldPressTipActivationController
        {
            PhaseDirector = field.PhaseDirector,
            PhaseRegistry = PlayData.Phases,
            PhaseIndexActivationDelay = delays,
            ReactivationDelay = 0.4f,
        });
        return player;
    }

    /// <summary>Has the hand wave at a newcomer who clicks on the tutor's bubble to make it go away.</summary>
    public static void PointBackFromCounter(this HoldPressTipPlayer player) => player.HoldPressTip.AddChild("Counter", area =>
    {
        const float Depth = 2;
        var picture = player.HoldPressTip.GetChild("Picture");
        area.At(0, Countertop.Top - Height - Depth / 2).Layer = Layers.NoCollideLayer;
        area.AddBox(PlayField.PhaseSeparation, Depth, isTrigger: true);
        area.Add(new WrongInputPositionIndicator
        {
            IndicationAnimation = area.Add(new TweenAnimation(() => picture.TweenShake(new Vector2(0.25f, 0.05f), 0.5f).Unscaled())),
        });
    });

    private static void BuildPicture(Node picture)
    {
        picture.Add<PopupScaler>();
        var ripple = picture.AddChild("Ripple").AddSprite(Art.Get("tutorial/ripple"), Order.Popups);
        var hand = picture.AddChild("Hand");
        hand.LocalAngle = 20;
        hand.AddSprite(Hand, Order.Popups + 1, Color.White);
        picture.AddChild("Word").At(-0.85f, -0.95f).AddText("Hold", TextStyles.Plain with { Size = 46 }, Order.Popups + 2);

        // Down for most of the loop, so that it cannot be taken for tapping.
        picture.Add(new Animator { Unscaled = true }).State("Press").Loop()
            .Scale(hand, (0, 1.05f), (0.25f, 0.85f), (2, 0.85f), (2.3f, 1.05f))
            .Y(hand, (0, -0.2f), (0.25f, 0), (2, 0), (2.3f, -0.2f))
            .Scale(ripple.Node, (0.2f, 0.2f), (0.5f, 0.75f), (2, 1.15f), (2.3f, 1.3f))
            .Alpha(ripple, (0.2f, 0), (0.3f, 1), (1.9f, 1), (2.2f, 0));
    }
}
