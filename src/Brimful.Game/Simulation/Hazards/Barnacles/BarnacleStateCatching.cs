/*
 * Hands the flake to the tongue and follows the tongue's state changes from there. When the tongue
 * starts to retract, the flake's Targetable is sent a hit; when it folds, the barnacle moves on to
 * digesting.
 */
using Brimful.Poppers;

namespace Brimful.Barnacles;

/// <summary>Lasts while the tongue is out, and tells the flake what is happening to it. Its argument is the flake's body.</summary>
public sealed class BarnacleStateCatching : ComponentState
{
    private Body? _food;
    private Targetable? _victim;

    public Barnacle Barnacle { get; private set; } = null!;

    public required string VictimBroadcastMessage { get; init; }

    public override void Activate(object? arg)
    {
        _food = (Body)arg!;
        // Stays null if the body has no Popcorn or its flake no Targetable; then no hit is sent.
        _victim = _food.Node.Find<Popcorn>()?.Flake.Node.Find<Targetable>();
        Barnacle.Tongue.StateChanged += MouthOnStateChanged;
        Barnacle.Tongue.Catch(_food);
    }

    public override void Deactivate() => ClearState();

    protected override void OnCreate() => Barnacle = Node.GetInParents<Barnacle>();

    protected override void OnDeactivated() => ClearState();

    private void ClearState()
    {
        (_food, _victim) = (null, null);
        Barnacle.Tongue.StateChanged -= MouthOnStateChanged;
    }

    private void MouthOnStateChanged(object sender)
    {
        if (Barnacle.Tongue.State == BarnacleTongueState.Retracting)
            _victim?.SendHit(Barnacle.Node, new EventData(VictimBroadcastMessage, Object: Barnacle.Node));
        else if (Barnacle.Tongue.State == BarnacleTongueState.Folded)
        {
            // The tongue has switched the flake off and restored its scale before it reports
            // Folded, so the claim can go.
            Barnacle.ReleaseCatch();
            // The argument is read before the call, so clearing the field during the switch does
            // not lose it.
            Barnacle.StateManager.SetState(Barnacle.DisgestionState, _food);
        }
    }
}
