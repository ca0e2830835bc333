/*
 * Writes App.Version to the label once, when the component is created.
 */
namespace Brimful.Common.AppServices;

/// <summary>Shows the game's version.</summary>
public sealed class AppVersionText : Component
{
    public required Label TextLabel { get; init; }

    protected override void OnCreate() => TextLabel.Text = App.Version;
}
