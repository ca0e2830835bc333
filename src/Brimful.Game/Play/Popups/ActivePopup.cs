namespace Brimful.Popups;

/// <summary>The one popup that is on screen.</summary>
public sealed class ActivePopup : Asset
{
    private Popup? _activePopup;

    /// <summary>-1 when none shows.</summary>
    public int GetActivePopupPriority() => _activePopup?.Priority ?? -1;

    /// <summary>Hides the one that showed before.</summary>
    public void SetActivePopup(Popup popup)
    {
        _activePopup?.Node.SetActive(false);
        _activePopup = popup;
    }

    public void Remove(Popup popup)
    {
        if (_activePopup == popup)
            _activePopup = null;
    }
}
