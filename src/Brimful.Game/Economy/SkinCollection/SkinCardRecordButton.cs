namespace Brimful.SkinCollection;

/// <summary>The button on the selected popcorn's card that leads to its voice.</summary>
public sealed class SkinCardRecordButton : Component
{
    public const string PopupTrigger = "Popup";

    public void Popup() => Node.Get<Animator>().SetTrigger(PopupTrigger);
}
