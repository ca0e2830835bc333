/*
 * Tests the rewards and level cells of the level map in its debug scene. The constructor loads the
 * scene, runs it briefly and keeps the LevelGroup it finds; the tests then fill the group or its
 * reward view through SetData and read what the nodes show. Popping goes through the
 * LevelSelectorData, and the cell that shows it has to follow.
 */
using Brimful.DevTools.DebugScenes;
using Brimful.LevelMap;

namespace Brimful.Content.Tests.Debugging;

public sealed class LevelMapTests : IDisposable
{
    private readonly Runtime _game = new(new RuntimeOptions { Catalog = DebugCatalog.AddTo(GameCatalog.Create()) });
    private readonly LevelGroup _group;

    public LevelMapTests()
    {
        Stage.Load("LevelMap");
        _game.Run(0.1f);
        _group = Stage.Find<LevelGroup>()!;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACopiedRewardIsStillKnownAsAwarded()
    {
        var coins = new LevelGroupRewardDefinition { Type = LevelGroupRewardType.Coin, ConsumableID = "coins" };
        var copy = new LevelGroupRewardData(coins, 0, LevelGroupRewardState.Locked);

        Assert.True(LevelGroupRewardHelper.IsLevelGroupRewardAwarded(copy, ["coins"], null));
        // The same ID in the other list must not count.
        Assert.False(LevelGroupRewardHelper.IsLevelGroupRewardAwarded(copy, null, ["coins"]));
        // Rewards without a skin may repeat; only the same SkinID twice makes the list invalid.
        Assert.True(LevelGroupRewardDirectory.ValidateSkins([coins, coins, new() { SkinID = "a" }]));
        Assert.False(LevelGroupRewardDirectory.ValidateSkins([new() { SkinID = "a" }, new() { SkinID = "a" }]));
    }

    /// <summary>
    /// A null means that the text or the bar is hidden. With 12 of 30 stars the bar stands at 12/30
    /// = 0.4, and 45 of 30 is capped at 30/30. When no stars are needed nothing can be taken, even
    /// while ownership is awaited.
    /// </summary>
    [Theory]
    [InlineData(LevelGroupRewardState.Locked, 12, 30, "12/30", 0.4f, false)]
    [InlineData(LevelGroupRewardState.Locked, 45, 30, "30/30", 1f, false)]
    [InlineData(LevelGroupRewardState.AwaitingOwnership, 0, 30, null, 1f, true)]
    [InlineData(LevelGroupRewardState.Owned, 0, 30, null, 1f, false)]
    [InlineData(LevelGroupRewardState.Unavailable, 0, 30, null, null, false)]
    [InlineData(LevelGroupRewardState.AwaitingOwnership, 5, 0, null, null, false)]
    public void ARewardShowsItsState(LevelGroupRewardState state, int stars, int needed, string? text, float? fill, bool canBeTaken)
    {
        var view = _group.RewardVisualizer;
        view.SetData(new LevelGroupRewardData(new() { SkinID = PopcornSkins.s07, StarsToUnlock = needed }, stars, state), null);

        Assert.Equal(text, view.UnlockProgress.IsActive ? view.StarProgressText.Text : null);
        Assert.Equal(fill, view.ProgressBar.Node.IsActive ? view.ProgressBar.FillAmount : null);
        Assert.Equal(canBeTaken, view.Button.Interactable);
    }

    [Fact]
    public void ARecycledCellForgetsItsOldLevels()
    {
        LevelSelectorData old = new() { Index = 9999 }, next = new() { Index = 4 };
        var selector = _group.LevelSelectors[0];
        _group.SetData(new LevelGroupData { LevelSelectorData = [old, new(), new()] }, 0, null, null);
        // Read now, because the second SetData changes both in the same cell.
        var (smallSize, left) = (selector.Flake.IndexText.Style.Size, _group.Root.LocalPosition.X);
        old.Pop(0.2f);
        _game.Run(0.4f);

        _group.SetData(new LevelGroupData { LevelSelectorData = [next] }, 1, null, null);
        // The cell now shows next, so popping the old data must leave its kernel active and at
        // full size.
        old.Pop(0);
        _game.Run(1.5f);

        Assert.Equal((true, Vector2.One), (selector.Kernel.IsActive, selector.Kernel.LocalScale));
        // The first filling used three cells; the two left over must be switched off.
        Assert.Single(_group.LevelSelectors, each => each.Node.IsActive);
        Assert.Equal(0.8f, smallSize / selector.Flake.IndexText.Style.Size, tolerance: 0.001f);
        Assert.True(left < 0 && _group.Root.LocalPosition.X > 0);

        // With game time stopped the pop must still play to its end.
        Time.Scale = 0;
        next.Pop(0);
        _game.Run(1);
        Assert.True(selector.Flake.Play.IsActiveInHierarchy);
    }
}
