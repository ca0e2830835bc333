namespace Brimful.Common.Advertisements.House;

/// <summary>Presents a house ad in a dialog, which the player may close at any moment.</summary>
public sealed class HouseAdScreen : Component, IAdScreen
{
    private Action? _watched, _closed;

    /// <summary>Starts inactive.</summary>
    public required Dialog Dialog { get; init; }

    public required bool IsClip { get; init; }

    public bool Present(Action watched, Action closed)
    {
        if (_closed is not null || !IsActiveAndEnabled)
            return false;

        (_watched, _closed) = (watched, closed);
        Dialog.Node.SetActive(true);
        return true;
    }

    /// <summary>The clip has run to its end. It counts once, and not while the dialog is already on its way out.</summary>
    public void ReportWatched()
    {
        var watched = _watched;
        _watched = null;
        watched?.Invoke();
    }

    protected override void OnCreate()
    {
        if (IsClip)
            HouseAds.Instance.Clip = this;
        else
            HouseAds.Instance.Intermission = this;

        Dialog.Closed += (_, _) => _watched = null;
        Dialog.Deactivated += _ =>
        {
            var closed = _closed;
            _closed = null;
            closed?.Invoke();
        };
    }
}
