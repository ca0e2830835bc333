namespace Brimful.Common.Audio;

/// <summary>Gives the button beside it the shared click.</summary>
public sealed class ButtonClickAudio : Component
{
    protected override void OnCreate() => Node.Find<Button>()?.Clicked += static () => ClickPlayer.Instance?.Play();
}
