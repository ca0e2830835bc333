/*
 * Shows a level group's reward according to its state. SetData takes the reward and the handler
 * for a press, sets the icon and calls Refresh, which derives the visible parts from the state
 * alone. Refresh can also be called by itself after the data has changed, but it leaves the choice
 * of icon as it was.
 */
using Brimful.Skins;

namespace Brimful.LevelMap;

/// <summary>A group's reward, with the stars that it still needs. It can be pressed while it waits to be taken.</summary>
public sealed class LevelGroupRewardVisualizer : Component
{
    private EventHandler? _selected;

    public required SkinDirectory SkinDirectory { get; init; }

    public required Image ProgressBar { get; init; }

    public required SkinIcon SkinIcon { get; init; }

    public required Node PointingFingerRoot { get; init; }

    public required Button Button { get; init; }

    public required Node UnlockProgress { get; init; }

    public required Label StarProgressText { get; init; }

    public required Node ReadyRoot { get; init; }

    public required Node OwnedRoot { get; init; }

    public LevelGroupRewardData? Data { get; private set; }

    /// <summary>A reward that needs no stars is shown as no reward.</summary>
    public void SetData(LevelGroupRewardData? data, EventHandler? selected)
    {
        (Data, _selected) = data is { StarsToUnlock: > 0 } ? (data, selected) : (null, null);
        // Coins, gems, a missing reward and a SkinID unknown to the directory all clear the icon,
        // so none left by an earlier reward stays.
        if (Data?.IsSkinCategory() == true && SkinDirectory.GetSkinDefinition(Data.SkinID) is { } skin)
            SkinIcon.SetIcon(skin);
        else
            SkinIcon.RemoveIcon();

        Refresh();
    }

    public void Refresh()
    {
        // No data counts as Unavailable, which hides the reward and disables the button.
        var state = Data?.RewardState ?? LevelGroupRewardState.Unavailable;
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(Data.RewardState));

        var (isShown, isReady) = (state != LevelGroupRewardState.Unavailable, state == LevelGroupRewardState.AwaitingOwnership);
        ProgressBar.Node.SetActive(isShown);
        ProgressBar.FillAmount = 1;
        // Data is not null here: without it the state is Unavailable, isShown is false and the
        // right side is not evaluated.
        SkinIcon.Node.SetActive(isShown && Data!.IsSkinCategory());
        PointingFingerRoot.SetActive(isReady);
        ReadyRoot.SetActive(isReady);
        Button.Interactable = isReady;
        UnlockProgress.SetActive(state == LevelGroupRewardState.Locked);
        OwnedRoot.SetActive(state == LevelGroupRewardState.Owned);
        if (Data is { RewardState: LevelGroupRewardState.Locked })
        {
            // SetData lets no reward through that needs 0 stars, so the divisor is above zero. The
            // cast avoids whole-number division: 12 of 30 stars give 0.4, not 0.
            ProgressBar.FillAmount = (float)Data.AttainedStars / Data.StarsToUnlock;
            StarProgressText.Text = $"{Math.Min(Data.AttainedStars, Data.StarsToUnlock)}/{Data.StarsToUnlock}";
        }
    }

    /// <summary>
    /// The button is hooked up once, and _selected is read at each press, so the handler from the
    /// latest SetData is the one called.
    /// </summary>
    protected override void OnCreate() => Button.OnClick(() => _selected?.Invoke(this));
}
