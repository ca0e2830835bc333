/*
 * Builds the revive prompt and the manager that offers it, and joins both to the failed state of
 * the game. The prompt comes first because the manager and the analytics both hold it. Its buttons
 * call straight into the RevivePrompt component, while score, coins and revive count are shared
 * through PlayData.
 */
using Brimful.Coins;
using Brimful.Content.Hud;
using Brimful.Content.Levels;
using Brimful.Content.Play;
using Brimful.GameDirectors.States;
using Brimful.Revives;

namespace Brimful.Content.Revives;

/// <summary>The second chance at a failed pot: its price and its prompt.</summary>
public static class ReviveOffer
{
    /// <summary>Long enough to see what went wrong, and to lift a finger that is still pouring.</summary>
    private const float PromptDelay = 0.7f;

    private const float ButtonWidth = 236;

    /// <summary>
    /// The price by retry count: 20 at 0 and 40 at 1. These two keys go with the MaxRetries of 2
    /// below, so a higher limit needs the curve extended too.
    /// </summary>
    private static readonly Curve Cost = Curve.Linear((0, 20), (1, 40));

    public static void AddReviveOffer(this Node scene, LevelContext play, GameDirectorPhaseFailState failState)
    {
        var prompt = play.Preload(AddPrompt(scene.AddChild("RevivePrompt").Hidden(), play));
        var policy = failState.Node.Add(new LevelReviveOfferManager
        {
            ActiveLevelDefinition = play.Level,
            ScoreCounter = PlayData.Score,
            CollectedCoins = PlayData.CollectedCoins,
            RetryCountCost = Cost,
            MaxRetries = 2,
            RevivePrompt = prompt,
            ReviveCounter = PlayData.Revives,
        });
        // The state is handed its manager only here, after the prompt and the manager's other
        // parts are in place.
        failState.ReviveManager = policy;
        play.AddReviveLamps(policy);
        scene.AddChild("ReviveAnalytics").Add(new ReviveAnalyticsRegisterer
        {
            RevivePrompt = prompt,
            RestartRuntimeSet = Shared.Restartables,
            ActiveLevelDefinition = play.Level,
            LevelDirectory = LevelCatalog.Directory,
            Score = PlayData.Score,
            PhaseResultRegistry = PlayData.Results,
        });
    }

    private static RevivePrompt AddPrompt(Node root, LevelContext play)
    {
        var frame = root.AddDialogFrame("", delay: PromptDelay);
        // The frame is made with an empty title, which takes its words from the phase director's
        // verdict.
        frame.Title.RepeatsVerdict(play.Field.PhaseDirector);
        // The root is new, so its "Backdrop" child exists only once AddDialogFrame has run.
        AddBalance(root.GetChild("Backdrop"));
        AddHeart(frame.Body.AddArea("Heart", 200, 170));
        frame.AddText("Keep your score and try this pot again?");

        var choices = frame.Body.AddRow("Choices", Buttons.Height, spacing: 28).Node;
        var pay = choices.AddToggleButton("", Paint.Gold, Paint.Grey, ButtonWidth).Named("Pay");
        var watch = choices.AddToggleButton("Free", Paint.Green, Paint.Grey, ButtonWidth, icon: Icons.Video).Named("Watch");
        var decline = frame.Body.AddButton("Give up", Paint.Violet, 240, 78);

        // The pay button is made without a caption, because its text is the changing price: the
        // caption is added here, starting at 0, and handed to the prompt.
        var prompt = root.Add(new RevivePrompt
        {
            CanvasGroup = frame.Group,
            CoinActivationToggle = pay,
            AdActivationToggle = watch,
            CostText = pay.Node.AddCaption("0", Icons.Coin, ButtonWidth, Buttons.Height),
            ProgressBar = play.ProgressBar,
            Window = frame.Body.GetBox(),
        });
        // A toggle that is off shows its grey face and must not take clicks, or a retry could be
        // started that is not on offer.
        pay.IsOffInteractable = watch.IsOffInteractable = false;
        // The handlers are bound last, since they need the prompt and the prompt needs the
        // toggles. The back key does the same as giving up.
        pay.Button.OnClick(prompt.ActivateCoinRetry);
        watch.Button.OnClick(prompt.ActivateAdRetry);
        decline.OnClick(prompt.Decline).OnBackKey();
        return prompt;
    }

    private static void AddBalance(Node backdrop)
    {
        var pill = PlayHud.AddCornerCoins(backdrop);
        pill.Node.Add(new CollectedCoinsText
        {
            CollectedCoins = PlayData.CollectedCoins,
            Label = pill.Label,
            IncrementColor = Palette.Gold,
        });
    }

    private static void AddHeart(Node area)
    {
        area.AddRays(250, Palette.Coral.WithAlpha(0.4f));
        var heart = area.AddImage(Icons.Heart, 160, 160).Node;
        // Two beats, the second weaker, are over at 0.5; the loop of 1 leaves the other half as
        // rest.
        heart.Add(new Animator { Unscaled = true }).State("Beat").Loop().Lasting(1)
            .Scale(heart, (0, 1), (0.1f, 1.14f), (0.22f, 1), (0.32f, 1.09f), (0.5f, 1));
    }
}
