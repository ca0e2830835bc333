namespace Brimful.Rewards;

/// <summary>A gem with an amount beside it.</summary>
public sealed class GemLabel : Component
{
    public required Label Label { get; init; }

    public void SetText(string text) => Label.Text = text;
}
