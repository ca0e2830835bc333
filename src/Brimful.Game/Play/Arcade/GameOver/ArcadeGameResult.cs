namespace Brimful.Arcade;

/// <summary>How the last run ended.</summary>
public sealed class ArcadeGameResult : Asset
{
    public float Score { get; set; }

    public float PreviousBestScore { get; set; }

    public bool IsNewHighScore => Score > PreviousBestScore;
}
