/*
 * Asks the player a question and passes the answer on as a bool. Initialize sets the texts and
 * buttons, and callers then add callbacks. A click on either button leads to Close, which runs the
 * callbacks and then leaves the Closed event and the closing animation to the base overlay.
 */
namespace Brimful.Common.Overlays;

public enum PromptButton
{
    Accept = 0,
    AcceptReject = 1,
}

/// <summary>A title, a message and one or two buttons. Callbacks hear the answer once, before the prompt begins to close.</summary>
public class Prompt : Overlay<bool>
{
    private readonly List<Action<bool>> _callbacks = new(2);

    public required Label Title { get; init; }

    public required Label Message { get; init; }

    public required Button NegativeButton { get; init; }

    public required Button PositiveButton { get; init; }

    public void Initialize(string title, string msg, PromptButton buttons)
    {
        Title.Text = title;
        Message.Text = msg;
        PositiveButton.Node.SetActive(true);
        // Set on each call, since an earlier use may have hidden or shown the button.
        NegativeButton.Node.SetActive(buttons switch
        {
            PromptButton.Accept => false,
            PromptButton.AcceptReject => true,
            _ => throw new ArgumentOutOfRangeException(nameof(buttons), buttons, null),
        });
    }

    public void AddCallback(Action<bool> callback) => _callbacks.Add(callback);

    public void RemoveCallback(Action<bool> callback) => _callbacks.Remove(callback);

    public override void Close(bool result)
    {
        // A copy, because a callback may remove itself.
        foreach (var callback in _callbacks.ToArray())
            callback(result);
        // Emptied so that a reused prompt does not answer the callers of its last use.
        _callbacks.Clear();
        base.Close(result);
    }

    protected override void OnStart()
    {
        NegativeButton.Clicked += () => Close(false);
        PositiveButton.Clicked += () => Close(true);
    }
}
