namespace Brimful.LevelMap;

/// <summary>A star that has been won, or its empty place.</summary>
public sealed class LevelSelectorStar : Component
{
    public required Node On { get; init; }

    public required Node Off { get; init; }

    public void TurnOn() => Show(true);

    public void TurnOff() => Show(false);

    private void Show(bool isOn)
    {
        On.SetActive(isOn);
        Off.SetActive(!isOn);
    }
}
