/*
 * Hooks itself up once, at start, to the tips and to the editors' state managers; from then on
 * their events lead to StopAll.
 */
namespace Brimful.AudioRecordings;

/// <summary>Keeps to one tip at a time, and to none while anything is being recorded.</summary>
public sealed class HoldButtonTipManager : Component
{
    public required IReadOnlyList<HoldButtonTip> Tips { get; init; }

    public required IReadOnlyList<RecordSetEditor> RecordSetEditors { get; init; }

    protected override void OnStart()
    {
        foreach (var tip in Tips)
            tip.Played += _ => StopAll(except: tip);

        foreach (var editor in RecordSetEditors)
        {
            editor.StateManager.StateChanged += (_, _) =>
            {
                // A too short recording plays its tip before its editor returns to idle. With the
                // others idle too, that change finds nothing busy and the tip plays on.
                if (RecordSetEditors.Any(other => other.StateManager.State != other.IdleState))
                    StopAll(except: null);
            };
        }
    }

    private void StopAll(HoldButtonTip? except)
    {
        foreach (var tip in Tips.Where(tip => tip != except))
            tip.Stop();
    }
}
