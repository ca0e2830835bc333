namespace Brimful.Common.Controls;

/// <summary>Hands the back key to the receiver that was activated last, and to no other.</summary>
public sealed class BackButtonManager : Singleton<BackButtonManager>
{
    public required BackButtonReceiversRuntimeList RuntimeList { get; init; }

    protected override void Tick()
    {
        if (IsInstance && PlayerInput.WasBackReleased && RuntimeList.Items is [.., var newest])
            newest.ReceiveBackButton();
    }
}
