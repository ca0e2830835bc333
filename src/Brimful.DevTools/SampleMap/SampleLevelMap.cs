/*
 * Supplies the recycling list with sample levels, grouped into cells between a padding cell and a
 * mask cell. OnCreate builds _levels and _cells and becomes the list's delegate; OnStart loads the
 * list and jumps to the level in play. WinLevel and OnRewardSelected then change the shared data,
 * and Refresh derives the reward states from it before the visible cells are redrawn.
 */
using Brimful.LevelMap;

namespace Brimful.DevTools.SampleMap;

/// <summary>A data source for the level map, with made-up progress that is never saved. The first group lies at the bottom.</summary>
public sealed class SampleLevelMap : Component, IRecyclingListDelegate
{
    /// <summary>
    /// Indices 0 to 11 start as completed, 12 is in play, and 13 to 37 are locked.
    /// </summary>
    private const int LevelCount = 38, LevelsWon = 12;
    private const float TopRoom = 260, MaskRoom = 220;

    private readonly List<PlayCellViewData> _cells = [];
    private readonly List<LevelSelectorData> _levels = [];
    private readonly List<string> _givenIDs = [], _unlockedSkins = [];

    public required RecyclingListView List { get; init; }

    /// <summary>
    /// The position in this list is the index of the group that gets the reward. The 38 levels make
    /// eight groups, so the last two have none.
    /// </summary>
    private static LevelGroupRewardDirectory Rewards => Asset.Once(() => new LevelGroupRewardDirectory
    {
        LevelGroupRewards =
        [
            new() { Type = LevelGroupRewardType.Coin, ConsumableID = "first-coins", StarsToUnlock = 8 },
            new() { SkinID = PopcornSkins.All[5], StarsToUnlock = 9 },
            new() { SkinID = TapSkins.All[7], StarsToUnlock = 9 },
            new() { Type = LevelGroupRewardType.Gem, ConsumableID = "first-gem", StarsToUnlock = 10 },
            new() { SkinID = PotSkins.All[4], StarsToUnlock = 10 },
            new() { SkinID = PopcornSkins.All[12], StarsToUnlock = 10 },
        ],
    });

    public int GetNumberOfCells(RecyclingListView list) => _cells.Count;

    public float GetCellViewSize(RecyclingListView list, int dataIndex) => _cells[dataIndex].ViewHeight;

    public RecyclingListCellView GetCellView(RecyclingListView list, int dataIndex)
    {
        if (_cells[dataIndex] is not LevelGroupData data)
            return list.GetCellView<RecyclingListCellView>(MapCells.Blank);

        var group = list.GetCellView<LevelGroup>(MapCells.Group);
        // ShowReward reads the data held by the group's visualizer, so SetData has to come first.
        group.SetData(data, dataIndex, OnLevelSelected, OnRewardSelected);
        MapCells.ShowReward(group);
        return group;
    }

    /// <summary>Gives the level in play its stars, and pops the one after it.</summary>
    public void WinLevel()
    {
        if (_levels.Find(level => level.State == LevelSelectorState.Play) is not { } won)
            return;

        (won.State, won.AttainedStars) = (LevelSelectorState.Completed, StarsOf(won.Index));
        // Null after the last level: the list then stays at the level just won, and nothing pops.
        var next = _levels.ElementAtOrDefault(won.Index + 1);
        next?.State = LevelSelectorState.Play;
        // The next level may lie in another cell, as 15 does after 14, so the list jumps there and
        // redraws before the pop starts.
        ShowLevel(next ?? won);
        Refresh();
        next?.Pop(0.2f);
    }

    protected override void OnCreate()
    {
        _levels.AddRange(Enumerable.Range(0, LevelCount).Select(index => new LevelSelectorData
        {
            Index = index,
            State = index < LevelsWon ? LevelSelectorState.Completed : index == LevelsWon ? LevelSelectorState.Play : LevelSelectorState.Locked,
            AttainedStars = index < LevelsWon ? StarsOf(index) : 0,
        }));
        // Marks the first group's coins as already given, so they are not offered again.
        _givenIDs.Add(Rewards.LevelGroupRewards[0].ConsumableID);
        _cells.Add(new PlayCellViewData { Category = PlayCellViewCategory.Padding, ViewHeight = TopRoom });
        // Select numbers the groups before Reverse turns them around, so index 0 remains the group
        // with the first levels and gets the first reward. The last group holds only three levels.
        _cells.AddRange(_levels.Chunk(MapCells.LevelsPerGroup).Select(Group).Reverse());
        _cells.Add(new PlayCellViewData { Category = PlayCellViewCategory.Mask, ViewHeight = MaskRoom });
        // Group creates rewards as locked with 0 stars, so their real state is worked out before
        // the list can ask for cells.
        Refresh();
        List.Delegate = this;
    }

    protected override void OnStart()
    {
        List.ReloadData();
        ShowLevel(_levels[LevelsWon]);
    }

    /// <summary>
    /// Multiplication and remainder go before the subtraction, so the stars repeat as 3, 1, 2 for
    /// indices 0, 1, 2.
    /// </summary>
    private static int StarsOf(int index) => 3 - index * 2 % 3;

    private static LevelGroupData Group(LevelSelectorData[] levels, int index) => new()
    {
        ViewHeight = MapCells.GroupHeight,
        LevelSelectorData = [.. levels],
        RewardData = Rewards.LevelGroupRewards.ElementAtOrDefault(index) is { } reward
            ? new LevelGroupRewardData(reward, 0, LevelGroupRewardState.Locked)
            : null,
        IsInteractable = true,
    };

    private static void OnLevelSelected(object sender) => Log.Info($"Selected level {((LevelSelector)sender).Data!.Index + 1}");

    private void OnRewardSelected(object sender)
    {
        var reward = ((LevelGroupRewardVisualizer)sender).Data!;
        (reward.IsConsumable() ? _givenIDs : _unlockedSkins).Add(reward.IsConsumable() ? reward.ConsumableID : reward.SkinID);
        Log.Info($"Took the {reward.Type} reward");
        Refresh();
    }

    /// <summary>
    /// Jumps by cell index, not level index: level 12 is in group 2, which the reversed order puts
    /// in cell 6, after the padding and groups 7 to 3.
    /// </summary>
    private void ShowLevel(LevelSelectorData level) =>
        List.JumpTo(_cells.FindIndex(cell => cell is LevelGroupData group && group.LevelSelectorData.Contains(level)));

    private void Refresh()
    {
        foreach (var group in _cells.OfType<LevelGroupData>())
        {
            if (group.RewardData is not { } reward)
                continue;

            reward.AttainedStars = group.LevelSelectorData.Sum(level => level.AttainedStars);
            // Ownership is tested first, or a taken reward would be offered again for its stars.
            // The third group starts with 1 + 2 = 3 stars of the 9 it needs; winning levels 12 to
            // 14 adds 3 + 1 + 2 and unlocks it.
            reward.RewardState =
                LevelGroupRewardHelper.IsLevelGroupRewardAwarded(reward, _givenIDs, _unlockedSkins) ? LevelGroupRewardState.Owned
                : reward.AttainedStars >= reward.StarsToUnlock ? LevelGroupRewardState.AwaitingOwnership
                : LevelGroupRewardState.Locked;
        }

        List.RefreshVisibleCells();
    }
}
