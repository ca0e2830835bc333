using Brimful.Content.Skins;
using Brimful.Rewards;

namespace Brimful.Content.Rewards;

/// <summary>
/// A fan of four kernels over the whole of a screen, with what shows before the pick and after the pop. Nothing leads on in between.
/// The caller gives it a director with <see cref="Direct"/>.
/// </summary>
public sealed class PrizeStage
{
    /// <summary>The height at which prizes appear.</summary>
    public const float CenterY = 90;

    /// <summary>Both keep clear of the banner, which stays up when a dialog opens over a game over.</summary>
    public const float UpperButtonY = -374, LowerButtonY = -500;

    private const int Kernels = 4;

    private readonly Animator _animator;
    private readonly AnimatorState _choosing, _showing;
    private readonly CanvasGroup _display;

    public PrizeStage(Node parent, string name, Sprite shell)
    {
        // Behind its siblings, or the halo would wash out the headline.
        Group = parent.AddGroup(name);
        Node.SiblingIndex = 0;
        _display = Node.AddGroup("Display");
        Stage = AddFan(_display.Node.AddChild("Fan"), shell);
        Prizes = _display.Node.AddChild("Prizes").At(0, CenterY);

        var before = Node.AddGroup("BeforePick");
        var after = Node.AddGroup("AfterPop").Hidden();
        (BeforePick, AfterPop) = (before.Node, after.Node);
        BeforePick.AddLabel("Pick a kernel!", TextStyles.Title).At(0, -150).Pulsing();

        // Buttons come a moment late, so that a hasty second click meets none.
        _animator = Node.Add(new Animator { Unscaled = true });
        _choosing = _animator.State("Choosing").Active(BeforePick, (0, false), (0.3f, true))
            .Alpha(before, (0.3f, 0), (0.45f, 1)).Y(BeforePick, (0.3f, -40), (0.5f, 0));
        var popping = _animator.State("Popping").Active(BeforePick, (0, true), (0.12f, false)).Alpha(before, (0.12f, 0));
        _showing = _animator.State("Showing").Active(BeforePick, false).Active(AfterPop, (0, false), (0.22f, true))
            .Alpha(after, (0.22f, 0), (0.32f, 1)).Y(AfterPop, (0.22f, -110), (0.38f, 12), (0.48f, 0));
        _choosing.To(popping).On(RewardSetDirector.PopTrigger).Fade(0.1f);
        popping.To(_showing).On(RewardSetDirector.PostPopTrigger);
    }

    public CanvasGroup Group { get; }

    public Node Node => Group.Node;

    public RewardStage Stage { get; }

    /// <summary>Where the views of prizes go.</summary>
    public Node Prizes { get; }

    public Node BeforePick { get; }

    public Node AfterPop { get; }

    /// <summary>A stage that sells skin prizes, one after another for as long as the player can pay.</summary>
    /// <param name="leave">Hears whether a prize was on show.</param>
    public static SkinRewardSetDirector AddSkinStage(Node parent, Action<bool> leave)
    {
        var stage = new PrizeStage(parent, "SkinStage", PrizeKernel.SkinShell);
        var director = stage.Direct(new SkinRewardSetDirector
        {
            RewardStage = stage.Stage,
            RewardVisualizers = [stage.Prizes.AddSkinPrize(), stage.Prizes.AddGemPrize()],
            RewardAvailability = Economy.Availability,
            SkinDirectory = SkinCatalog.Directory,
            PrizeCoinCost = Economy.PrizeCoinCost,
        }, hintY: -272);
        director.Initialize(Economy.SkinPrizes);
        director.Terminated += () => leave(false);
        stage.AddRestart(director);

        AddPrice(stage.BeforePick, "Costs", 44).At(0, -232);
        var decline = stage.BeforePick.AddButton("No thanks", Paint.Violet, 300, 88).At(0, LowerButtonY);
        decline.OnClick(() => leave(false)).OnBackKey();
        stage.AfterPop.AddButton("Continue", Paint.Green, 400, 112).At(0, UpperButtonY).OnClick(() => leave(true)).OnBackKey();
        var again = stage.AfterPop.AddButton("Again", Paint.Violet.Slab(88), 340, 88, face => AddPrice(face, "Again", 38));
        again.At(0, LowerButtonY).OnClick(director.Restart);

        // At once, because a second click can come before the animator's next turn.
        director.StateChanged += _ =>
        {
            decline.Interactable = director.State == RewardSetDirectorState.PrePop;
            again.Node.SetActive(director.CanPresent);
        };
        return director;
    }

    /// <summary>Adds the director, and beneath its prize the hint at how far off the next skin prize is.</summary>
    public T Direct<T>(T director, float hintY = -252) where T : RewardSetDirector
    {
        var hint = AfterPop.AddLabel("", TextStyles.Small with { Color = Palette.Cream, LineHeight = 1.1f }).At(0, hintY).Hidden();
        hint.Node.Add(new CoinsToNextUnlockText { Label = hint });
        Node.Add(new CoinsToNextUnlockTextActivator { RewardSetDirector = director, UnlockText = hint.Node });
        return Node.Add(director);
    }

    private static Node AddPrice(Node parent, string caption, float size) => parent.AddRow("Price", size * 1.4f, spacing: 8, row =>
    {
        row.AddLabel(caption, TextStyles.Plain with { Size = size });
        row.AddImage(Icons.Coin, size * 1.3f, size * 1.3f);
        row.AddLabel("", TextStyles.Gold with { Size = size }).SetNumber(Economy.PrizeCoinCost);
    }).Node;

    private static RewardStage AddFan(Node fan, Sprite shell) => fan.Add(new RewardStage
    {
        PrizeKernelButtons = [.. Enumerable.Range(1, Kernels).Select(number => fan.AddPrizeKernel($"Kernel {number}", shell))],
        EmissionPoint = fan.AddChild("Emission").At(0, -520),
        SelectionPoint = fan.AddChild("Selection").At(0, CenterY + 40),
        HighlightPoint = fan.AddChild("Highlight").At(0, CenterY),
        AngularSpacing = 15,
        KernelScale = 0.7f,
        EmissionAudioSource = fan.AddSound(RewardSounds.Deal, group: Mix.Interface),
        EmissionDuration = 0.36f,
        EmissionInterval = 0.06f,
        EmissionNormalizedDistance = 0.7f,
        EmissionEase = Ease.EaseOutBack,
        PresentationEase = Ease.Linear,
        HighlightDuration = 0.26f,
        HighlightMovementEase = Ease.EaseOutCubic,
        HighlightRotationEase = Ease.EaseOutQuad,
        HighlightScalingEase = Ease.EaseOutBack,
        WithdrawalInterval = new(0, 0.06f),
        WithdrawalDuration = 0.4f,
        WithdrawalMovementEase = Ease.EaseInQuad,
        WithdrawalFadeDuration = 0.24f,
        WithdrawalFadeEase = Ease.EaseInQuad,
        PopDelay = 0.16f,
    });

    private void AddRestart(SkinRewardSetDirector director)
    {
        var clearing = _animator.State("Clearing").Active(BeforePick, false)
            .Alpha(_display, (0, 1), (0.16f, 0)).Scale(_display.Node, (0, 1), (0.16f, 0.85f))
            .EventAtEnd(director.PresentRewards).Then(_choosing);
        _showing.To(clearing).On(SkinRewardSetDirector.RestartTrigger);
    }
}
