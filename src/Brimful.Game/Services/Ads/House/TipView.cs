namespace Brimful.Common.Advertisements.House;

/// <summary>A piece of advice and the character who gives it.</summary>
public sealed record Tip(Sprite Speaker, string Text);

/// <summary>Tips in turn. They draw no random numbers, so an ad never changes the game that follows it.</summary>
public sealed class TipRotation : Asset
{
    private int _next = -1;

    public required IReadOnlyList<Tip> Tips { get; init; }

    public Tip Next()
    {
        // Each launch starts at another tip.
        if (_next < 0)
            _next = Math.Max(0, DataManager.Instance.GetInt(PlayerDataKey.LaunchCount) % Tips.Count);
        return Tips[_next++ % Tips.Count];
    }
}

/// <summary>Shows the next tip at each activation.</summary>
public sealed class TipView : Component
{
    public required TipRotation Tips { get; init; }

    public Image? Speaker { get; init; }

    public required Label Text { get; init; }

    protected override void OnActivated()
    {
        var tip = Tips.Next();
        Speaker?.Sprite = tip.Speaker;
        Text.Text = tip.Text;
    }
}
