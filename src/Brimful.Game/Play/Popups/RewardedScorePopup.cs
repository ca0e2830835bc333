namespace Brimful.Popups;

/// <summary>The points of a passed pot, in the first label below its node.</summary>
public sealed class RewardedScorePopup : Popup
{
    private Label Label => field ??= Node.GetInChildren<Label>(includeInactive: true);

    public void Popup(int score)
    {
        Node.SetActive(true);
        Label.SetNumber(score, "+");
    }

    /// <summary>Its animation ends with this.</summary>
    public void Deactivate() => Node.SetActive(false);
}
