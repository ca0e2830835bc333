namespace Brimful.LevelMap;

/// <summary>The popped form of a <see cref="LevelSelector"/>: the level's number, with its stars or the marker of the level to play.</summary>
public sealed class LevelSelectorFlake : Component
{
    private const int LongestAtFullSize = 9999;
    private const float Shrink = 0.8f;

    private float? _fullSize;

    public required Button Button { get; init; }

    public required Label IndexText { get; init; }

    public required Node Play { get; init; }

    public required IReadOnlyList<LevelSelectorStar> Stars { get; init; }

    public int ActivatedStars { get; private set; }

    /// <summary>Sizes the text each time, since a recycled cell shows numbers of any length.</summary>
    public void SetIndex(int index)
    {
        _fullSize ??= IndexText.Style.Size;
        IndexText.Style = IndexText.Style with { Size = _fullSize.Value * (index + 1 > LongestAtFullSize ? Shrink : 1) };
        IndexText.SetNumber(index + 1);
    }

    public void SetStars(int stars)
    {
        ActivatedStars = stars;
        Play.SetActive(false);
        foreach (var (i, star) in Stars.Index())
        {
            star.Node.SetActive(true);
            if (i < stars)
                star.TurnOn();
            else
                star.TurnOff();
        }
    }

    public void SetPlay()
    {
        foreach (var star in Stars)
            star.Node.SetActive(false);

        Play.SetActive(true);
    }
}
