using Brimful.Content.Play;
using Brimful.Effects;
using Brimful.Scores;
using Brimful.UI;

namespace Brimful.Content.Hud;

/// <summary>The canvas over a play field, with the coin balance in one top corner and a column of buttons in the other.</summary>
public sealed class PlayHud
{
    /// <summary>Rows, from the top of the canvas.</summary>
    public const float TopRow = -44, MeterRow = -112, ScoreRow = -186;

    /// <summary>How far down from the top the HUD of any play scene reaches. Scenery keeps below it, so as never to hide a control.</summary>
    public const float Reach = 280;

    /// <summary>A column down the left edge reaches further, to hold the arcade's band meter.</summary>
    public const float SideReach = 380, SideWidth = 100;

    /// <summary>
    /// From the centre, a lane from the top down to <see cref="Reach"/> that the HUD leaves empty, between the end of the longest meter and
    /// the buttons: room for the thread of a hanging decoration.
    /// </summary>
    public const float LaneLeft = 244, LaneRight = 272;

    private const float ButtonSize = 72;

    public PlayHud(Node scene)
    {
        Root = scene.AddChild("Hud");
        Root.AddCanvas(CanvasOrder.Hud);
        Root.Add<CanvasGroup>();
        Root.Add(new UIFadeIn { FadeDuration = 0.4f });

        Coins = AddCornerCoins(Root);
        Coins.Node.Add(new DataCounter { DataKey = PlayerDataKey.Coins, TextCounter = Coins.Label.AddCounter(ticks: false) });

        Buttons = Root.AddColumn("Buttons", ButtonSize, spacing: 12).Pivoted(Anchor.Top).Anchored(Anchor.TopRight, -48, -12).Node;
    }

    public Node Root { get; }

    /// <summary>Its label has a <see cref="TextCounter"/> that follows the stored balance.</summary>
    public Pill Coins { get; }

    /// <summary>Has room for three.</summary>
    public Node Buttons { get; }

    /// <summary>A coin pill where the HUD has its own, so that a screen over the HUD can show one undimmed.</summary>
    public static Pill AddCornerCoins(Node canvas)
    {
        var pill = canvas.AddCoinPill(180);
        pill.Node.Anchored(Anchor.TopLeft, 106, TopRow);
        return pill;
    }

    public Button AddCornerButton(Sprite icon, Paint? paint = null) => Buttons.AddRoundButton(icon, paint ?? Paint.Cream, ButtonSize);

    /// <summary>The multiplier, which swells as it rises and throbs at its greatest.</summary>
    public Node AddMultiplier(float x, float y) => Root.AddArea("Multiplier", 80, 60, area =>
    {
        area.Anchored(Anchor.Top, x, y);
        var glow = area.AddArea("Glow", 0, 0).Hidden();
        glow.AddImage(KitArt.Glow, 130, 130, Palette.Cream.WithAlpha(0.75f));
        glow.AddRays(150, Palette.Cream.WithAlpha(0.7f));
        glow.Add<PopupScaler>();

        var text = area.AddLabel("", TextStyles.Plain with { Size = 44 }).Node;
        var animator = text.Add(new Animator { Unscaled = true });
        var rest = animator.State("Rest");
        var advance = Swell(animator.State("Advance")).Then(rest);
        var throb = animator.State("Throb").Loop().Scale(text, (0, 1.1f), (0.3f, 1.25f), (0.6f, 1.1f));
        var peak = Swell(animator.State("Peak")).Then(throb, fade: 0.1f);
        animator.AnyTo(advance).On(MultiplierVisualizer.Advance);
        rest.To(peak).When(MultiplierVisualizer.IsMax);
        throb.To(rest).Unless(MultiplierVisualizer.IsMax).Fade(0.2f);
        text.Add(new MultiplierVisualizer
        {
            MultiplierCounter = PlayData.Multiplier,
            MaxMultiplier = PlayData.MaxMultiplier,
            Glow = glow,
            BaseColor = Palette.Cream,
            HighlightColor = Palette.Gold,
            MaxColor = Palette.Green,
        });

        AnimatorState Swell(AnimatorState state) =>
            state.Scale(text, (0, 1), (0.14f, 1.9f), (0.36f, 0.92f), (0.5f, 1)).Angle(text, (0, 0), (0.14f, 14), (0.32f, -6), (0.5f, 0));
    });
}
