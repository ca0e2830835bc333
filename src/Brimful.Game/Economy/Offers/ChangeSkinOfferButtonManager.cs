/*
 * Stands at any time, and on a click of its slot's button spawns the skins dialog from the pool.
 */
namespace Brimful.Offers;

/// <summary>Leads to the skin collection.</summary>
public sealed class ChangeSkinOfferButtonManager : OfferButtonManager
{
    private Node? _activeDialog;

    public required OfferButtonSlot ButtonSlot { get; init; }

    public required Template SkinsDialog { get; init; }

    public override bool IsAvailable() => true;

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute()
    {
        // A click while the dialog is still open spawns no second one.
        if (_activeDialog is not { IsAlive: true, IsActive: true })
            _activeDialog = GlobalPoolManager.Instance[SkinsDialog].Spawn().Node;
    }

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;
}
