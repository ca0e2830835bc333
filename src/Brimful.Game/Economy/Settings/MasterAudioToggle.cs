/*
 * Steps the saved audio state on a click and draws whichever state is saved. Toggle only writes
 * and saves the number; the label, icons and background change in Refresh, as the component
 * follows that key. Both read the state through GetAudioState.
 */
using Brimful.GameAudio;

namespace Brimful.Settings;

/// <summary>Lets the button on its node step the sound setting through on, music off and off.</summary>
public sealed class MasterAudioToggle() : DataFollower(PlayerDataKey.MasterAudioState)
{
    public required Node OnIcon { get; init; }

    public required Node MusicOffIcon { get; init; }

    public required Node OffIcon { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Sprite BackgroundOn { get; init; }

    public required Sprite BackgroundOff { get; init; }

    public required Label Label { get; init; }

    public required string OnText { get; init; }

    public required string MusicOffText { get; init; }

    public required string OffText { get; init; }

    /// <summary>
    /// A stored number outside the range is pulled to the nearer end: below On it reads as On,
    /// above Off as Off. Refresh therefore never hands SetVisualState a number beyond the two ends.
    /// </summary>
    public static MasterAudioState GetAudioState() => (MasterAudioState)Math.Clamp(
        DataManager.Instance.GetInt(PlayerDataKey.MasterAudioState), (int)MasterAudioState.On, (int)MasterAudioState.Off);

    public void Toggle()
    {
        // Relies on the enum's numbers running On, MusicOff, Off without gaps: On steps to
        // MusicOff, MusicOff to Off, and Off wraps round to On.
        var next = GetAudioState() is var state and not MasterAudioState.Off ? state + 1 : MasterAudioState.On;
        DataManager.Instance.SetValue(PlayerDataKey.MasterAudioState, (int)next);
        DataManager.Instance.Save();
    }

    public void SetVisualState(MasterAudioState state)
    {
        // The label comes first, so an unknown state throws before any icon is switched.
        Label.Text = state switch
        {
            MasterAudioState.On => OnText,
            MasterAudioState.MusicOff => MusicOffText,
            MasterAudioState.Off => OffText,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        OnIcon.SetActive(state == MasterAudioState.On);
        MusicOffIcon.SetActive(state == MasterAudioState.MusicOff);
        OffIcon.SetActive(state == MasterAudioState.Off);
        // Music off shares the background of on; only its icon and text differ.
        BackgroundImage.Sprite = state == MasterAudioState.Off ? BackgroundOff : BackgroundOn;
    }

    protected override void OnCreate() => Node.Get<Button>().Clicked += Toggle;

    protected override void Refresh() => SetVisualState(GetAudioState());
}
