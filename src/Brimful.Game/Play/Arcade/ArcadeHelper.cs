namespace Brimful.Arcade;

public static class ArcadeHelper
{
    /// <summary>0 until a run has scored.</summary>
    public static float StoredHighScore => DataManager.Instance.GetFloat(PlayerDataKey.ArcadeHighScore);

    /// <summary>A score as the player sees it.</summary>
    public static int ConvertToIntHighScore(float score) => (int)MathF.Ceiling(score);
}
