/*
 * Declares the templates of the prize dialogs. Create gives each the same frame of canvas, back
 * key guard, backdrop, headline and motion, then calls the template's own function to fill the
 * content and return the dialog component. Two templates offer kernels through PrizeStage, and the
 * others show a single prize through AddShowcase. Buttons report through the close function, which
 * passes true when a prize was taken or seen and false when the player left the skin stage without
 * one.
 */
using Brimful.Rewards;

namespace Brimful.Content.Rewards;

/// <summary>The dialogs that hand out or show a prize. Spawn one from the global pool and call its <c>Initialize</c>.</summary>
public static class RewardDialogs
{
    private const OverlayDeactivationAction Despawn = OverlayDeactivationAction.Despawn;

    /// <summary>A <see cref="CoinRewardSetDialog"/>.</summary>
    public static readonly Template CoinKernels = Create("CoinKernels", "YOUR", "COIN PRIZE", (content, close) =>
    {
        content.AddBalances();
        var stage = new PrizeStage(content, "CoinStage", PrizeKernel.CoinShell);
        stage.AfterPop.AddOnward("Collect", close);
        // A kernel can turn out empty, so the director also gets a visualizer for no prize. Direct
        // puts the director on the stage's node and returns it with its own type, as the dialog
        // needs it.
        var director = new CoinRewardSetDirector
        {
            RewardStage = stage.Stage,
            RewardVisualizers = [stage.Prizes.AddCoinPrize(), stage.Prizes.AddChild("NoPrize").Hidden().Add<EmptyRewardVisualizer>()],
        };
        return new CoinRewardSetDialog { Director = stage.Direct(director), DeactivationAction = Despawn };
    });

    /// <summary>A <see cref="SkinRewardSetDialog"/>.</summary>
    public static readonly Template SkinKernels = Create("SkinKernels", "MYSTERY", "SKIN PRIZE", (content, close) =>
    {
        // The close function serves as the stage's leave: declining or the director's end gives
        // false, "Continue" gives true.
        content.AddBalances();
        return new SkinRewardSetDialog { Director = PrizeStage.AddSkinStage(content, close), DeactivationAction = Despawn };
    });

    /// <summary>A <see cref="CoinRewardDialog"/>.</summary>
    public static readonly Template Coins = Create("CoinReward", "YOU GOT", "COINS", (content, close) =>
    {
        // Uses a bare coin counter instead of AddBalances, since the dialog is handed the counter
        // and sets its number, rather than having it follow the stored coins.
        var prize = content.AddShowcase("Collect", close).AddCoinPrize();
        return new CoinRewardDialog { CoinCounter = content.AddCoinCounter(), CoinReward = prize, DeactivationAction = Despawn };
    });

    /// <summary>A <see cref="GemRewardDialog"/>.</summary>
    public static readonly Template Gems = Create("GemReward", "YOU GOT", "GEMS", (content, close) =>
    {
        var prize = content.AddShowcase("Collect", close);
        // This dialog has no visualizer to choose a fanfare, so it plays the second in the list,
        // the rare one, on activation. Reordering the list would change this sound.
        prize.AddActivationSound(RewardSounds.Fanfares[1].Clip, group: Mix.Interface);
        var amount = prize.AddGems().AddLabel("", TextStyles.Plain with { Size = 84 }, 640);
        return new GemRewardDialog { GemAmountLabel = amount, DeactivationAction = Despawn };
    });

    /// <summary>A <see cref="SkinRewardDialog"/>.</summary>
    public static readonly Template SkinAwarded = Create("SkinAwarded", "YOU WON", "A NEW SKIN", (content, close) =>
        new SkinRewardDialog { Visualizer = content.AddSkinShowcase(close), DeactivationAction = Despawn });

    /// <summary>A <see cref="SkinPurchasedDialog"/>.</summary>
    public static readonly Template SkinPurchased = Create("SkinPurchased", "IT'S", "ALL YOURS", (content, close) =>
        new SkinPurchasedDialog { Visualizer = content.AddSkinShowcase(close), DeactivationAction = Despawn });

    /// <summary>
    /// The build function runs before its dialog exists, so the close function it receives looks
    /// the dialog up on the root only when called. Calling it while building would find none.
    /// </summary>
    private static Template Create(string name, string lead, string title, Func<Node, Action<bool>, Dialog> build) => new(name, root =>
    {
        root.AddCanvas(CanvasOrder.Dialog);
        root.Add<SpawnManager>();

        // While no button leads on, the back key must not reach the screen beneath.
        root.AddBackKey(() => { }, clicks: false);
        var backdrop = root.AddPrizeBackdrop();
        var content = root.AddGroup("Content");
        content.Node.AddHeadline(PrizeScreens.Headline(lead, title));
        root.AddOverlayMotion(backdrop, content);
        root.Add(build(content.Node, result => root.Get<Dialog>().Close(result)));
    });

    /// <summary>The place for a single prize, over the button that takes it.</summary>
    private static Node AddShowcase(this Node content, string button, Action<bool> close)
    {
        content.AddOnward(button, close);
        var showcase = content.AddChild("Showcase").At(0, PrizeStage.CenterY);
        // Moved behind its siblings, or the rays would be drawn over the headline and the button.
        showcase.SiblingIndex = 0;
        showcase.AddRays(760, Palette.Gold.WithAlpha(0.3f), rests: true);
        return showcase;
    }

    /// <summary>
    /// AddSkinPrize leaves its node hidden for a director to reveal. There is no director here, so
    /// the node is activated at once and appears along with the dialog.
    /// </summary>
    private static SkinRewardVisualizer AddSkinShowcase(this Node content, Action<bool> close)
    {
        var prize = content.AddShowcase("Continue", close).AddSkinPrize();
        prize.Node.SetActive(true);
        return prize;
    }

    /// <summary>
    /// The back key does the same as a click and closes with true, so a prize on show is taken
    /// either way.
    /// </summary>
    private static void AddOnward(this Node parent, string text, Action<bool> close) =>
        parent.AddButton(text, Paint.Green, 400, 112).At(0, PrizeStage.UpperButtonY).OnClick(() => close(true)).OnBackKey();
}
