/*
 * Mirrors the DigitalCounter beside it as text and plays its sounds through the AudioSource on the
 * same node. Changes arrive through the counter's event, while activation redraws without a sound.
 * The mode is set from outside and decides the colour and whether a changed value clicks.
 */
using System.Globalization;

namespace Brimful.Counters;

public enum DigitalCounterMode
{
    Increment = 0,
    Decrement = 1,
}

/// <summary>Shows the counter on its node in three digits, coloured by the way it is counting, and clicks on the way up.</summary>
public sealed class DigitalCounterVisualizer : Component
{
    private const string TextFormat = "000";

    /// <summary>
    /// The number now in the text, kept to tell a real change from an event that repeats the same
    /// value.
    /// </summary>
    private int _displayedValue;

    public required TextRenderer Text { get; init; }

    public required SpriteRenderer Glow { get; init; }

    public required Color IncrementColor { get; init; }

    public required Color DecrementColor { get; init; }

    public AudioClip? Increment { get; init; }

    public AudioClip? DecrementModeSwitch { get; init; }

    public DigitalCounterMode Mode { get; private set; }

    private DigitalCounter Counter => field ??= Node.Get<DigitalCounter>();

    private AudioSource AudioSource => field ??= Node.Get<AudioSource>();

    public void SetMode(DigitalCounterMode mode)
    {
        // The mode starts as Increment, so asking for Increment first changes nothing, colours
        // included.
        if (mode == Mode)
            return;

        Mode = mode;
        Text.Color = mode switch
        {
            DigitalCounterMode.Increment => IncrementColor,
            DigitalCounterMode.Decrement => DecrementColor,
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
        // Takes the text's hue but keeps the glow's own alpha.
        Glow.Color = Text.Color.WithAlpha(Glow.Alpha);
        if (mode == DigitalCounterMode.Decrement)
            AudioSource.PlayOneShot(DecrementModeSwitch);
    }

    public void RefreshText()
    {
        _displayedValue = Counter.Value;
        // Eleven characters hold the longest int, a minus sign and ten digits. The format pads but
        // does not cut: 7 gives 007, 1234 stays 1234.
        Span<char> digits = stackalloc char[11];
        _displayedValue.TryFormat(digits, out var length, TextFormat, CultureInfo.InvariantCulture);
        Text.SetText(digits[..length]);
    }

    protected override void OnCreate() => Counter.ValueChanged += OnValueChanged;

    protected override void OnActivated() => RefreshText();

    private void OnValueChanged(object sender)
    {
        if (Counter.Value == _displayedValue)
            return;

        RefreshText();
        if (Mode == DigitalCounterMode.Increment)
            AudioSource.PlayOneShot(Increment);
    }
}
