using Brimful.Rewards;
using Brimful.UI;

namespace Brimful.Content.Rewards;

/// <summary>What every prize screen has round its prize.</summary>
public static class PrizeScreens
{
    public const float HeadlineY = 440;

    public static readonly TextStyle HeadlineStyle = TextStyles.Headline with { LineHeight = 1.05f };

    /// <summary>The markup for a headline's small white line over its large gold one.</summary>
    public static string Headline(string lead, string main) => $"<size=68%><color=#ffffff>{lead}</color></size>\n{main}";

    public static Label AddHeadline(this Node parent, string text) =>
        parent.AddLabel(text, HeadlineStyle, 660).Named("Headline").At(0, HeadlineY);

    /// <summary>The violet stage under a drizzle of confetti.</summary>
    public static CanvasGroup AddPrizeBackdrop(this Node parent)
    {
        var backdrop = parent.AddSunburst(PrizeStage.CenterY);
        backdrop.Node.AddConfetti().Node.At(0, PrizeStage.CenterY);
        return backdrop;
    }

    /// <summary>A coin pill that reads as the way to the next skin prize. Its counter waits for the owner to set it.</summary>
    public static TextCounter AddCoinCounter(this Node parent)
    {
        var pill = parent.AddCoinPill(210);
        pill.Node.Anchored(Anchor.TopLeft, 125, -50);
        return pill.Label.Node.Add(new CoinSkinTextCounter
        {
            SkinRewardAvailabilityCalculator = Economy.Availability,
            IncrementDelay = 0.35f,
            IncrementDuration = Pills.CountingPace,
        });
    }

    /// <summary>Pills that follow the stored coins and gems.</summary>
    public static void AddBalances(this Node parent)
    {
        var coins = parent.AddCoinCounter();
        coins.Node.Add(new DataCounter { DataKey = PlayerDataKey.Coins, TextCounter = coins });

        var pill = parent.AddGemPill();
        pill.Node.Anchored(Anchor.TopRight, -100, -50);
        pill.Label.Node.Add(new DataCounter { TextCounter = pill.Label.AddCounter(delay: 0.35f), DataKey = PlayerDataKey.Gems });
    }
}
