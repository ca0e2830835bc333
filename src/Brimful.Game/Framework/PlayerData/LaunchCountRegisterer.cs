namespace Brimful.Common.PlayerData;

/// <summary>Counts the launches of the game.</summary>
public sealed class LaunchCountRegisterer : Component
{
    protected override void OnCreate()
    {
        DataManager.Instance.Add(PlayerDataKey.LaunchCount, 1);
        DataManager.Instance.Save();
    }
}
