namespace Brimful.Settings;

/// <summary>Lets the button on its node open the privacy policy. With no address it hides.</summary>
public sealed class PrivacyPolicyButton : Component
{
    public required string URL { get; init; }

    public void OnClick()
    {
        if (!App.Current.OpenAddress(URL))
            PromptLauncher.Instance!.Launch("Error", "The page could not be opened.", PromptButton.Accept);
    }

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnClick;

    protected override void OnActivated() => Node.SetActive(URL != "");
}
