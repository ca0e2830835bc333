/*
 * Asks before quitting, and holds a flag from the prompt's launch to its answer so that repeated
 * Quit calls open only one prompt.
 */
namespace Brimful.Settings;

/// <summary>Ends the game, after asking.</summary>
public sealed class MainSceneQuitHandler : Component
{
    private bool _isQuitDialogOpen;

    public void Quit()
    {
        if (_isQuitDialogOpen)
            return;

        _isQuitDialogOpen = true;
        PromptLauncher.Instance!.Launch("Quit", "Are you sure?", PromptButton.AcceptReject).AddCallback(OnAnswered);
    }

    private void OnAnswered(bool isAccepted)
    {
        // Cleared on a refusal too, or Quit would do nothing from then on.
        _isQuitDialogOpen = false;
        if (isAccepted)
            App.Current.Quit();
    }
}
