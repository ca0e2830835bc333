/*
 * Holds the keyframes of the body's movements and adds them to animator states. The constructor
 * turns the keys into smooth curves once, and AddTo hands the same curves to each state that uses
 * the motion. An empty list of keys leaves its curve null, and AddTo then adds no track for it.
 */
namespace Brimful.Content.Characters;

/// <summary>How a flake's body moves with a mood: a stretch (1 is none; it narrows as it grows) and a sway in degrees.</summary>
internal sealed class BodyMotion
{
    public static readonly BodyMotion Breathe = new([(0, 1), (1, 1.03f), (2, 1)], []);

    public static readonly BodyMotion Giggle = new(Shake(1, 0.07f, period: 0.22f, times: 4), []);

    public static readonly BodyMotion Cheer = new(Shake(1, 0.16f, period: 0.36f, times: 4), Shake(0, 10, period: 0.72f, times: 2));

    public static readonly BodyMotion Swoon = new([], Shake(0, 9, period: 1, times: 2));

    public static readonly BodyMotion Tilt = new([], [(0, 0), (0.25f, 12), (1.5f, 12), (1.9f, 0)]);

    public static readonly BodyMotion Startle = new([(0, 1), (0.07f, 1.22f), (0.22f, 0.94f), (0.36f, 1)], []);

    public static readonly BodyMotion Slump = new([(0, 1), (0.35f, 0.9f), (1.5f, 0.9f), (1.9f, 1)], []);

    public static readonly BodyMotion Tremble = new([], Shake(0, 4, period: 0.12f, times: 16));

    /// <summary>
    /// Both shakes last 0.72 s (4 × 0.18 and 3 × 0.24), so they are back at rest together when the
    /// falling state loops them.
    /// </summary>
    public static readonly BodyMotion Flail = new(Shake(1, 0.08f, period: 0.18f, times: 4), Shake(0, 12, period: 0.24f, times: 3));

    public static readonly BodyMotion Reel = new([(0, 0.75f), (0.15f, 1.08f), (0.3f, 1)], Shake(0, 14, period: 0.6f, times: 3));

    /// <summary>
    /// Ends at 0.86 and not at 1, as the dead flake is given no next state and stays flat.
    /// </summary>
    public static readonly BodyMotion Flatten = new([(0, 1), (0.06f, 0.7f), (0.25f, 0.92f), (0.4f, 0.86f)], []);

    private readonly Curve? _height;
    private readonly Curve? _width;
    private readonly Curve? _sway;

    private BodyMotion((float Time, float Value)[] stretch, (float Time, float Value)[] sway)
    {
        if (stretch.Length > 0)
        {
            _height = Curve.Smooth(stretch);
            // Keeps height times width squared at 1 on each key: 0.7 high becomes about 1.2 wide.
            // A stretch must therefore be above zero.
            _width = Curve.Smooth([.. stretch.Select(key => (key.Time, 1 / MathF.Sqrt(key.Value)))]);
        }

        if (sway.Length > 0)
            _sway = Curve.Smooth(sway);
    }

    public AnimatorState AddTo(AnimatorState state, Node body)
    {
        if (_height is not null && _width is not null)
            state.ScaleY(body, _height).ScaleX(body, _width);
        return _sway is null ? state : state.Angle(body, _sway);
    }

    /// <summary>
    /// Swings above and below rest by turns, first after a quarter of a period and then every half
    /// period. Giggle gets 1.07 at 0.055 s, 0.93 at 0.165 s and so on, and is back at 1 at 0.88 s.
    /// </summary>
    private static (float Time, float Value)[] Shake(float rest, float reach, float period, int times) =>
    [
        (0, rest),
        .. Enumerable.Range(0, 2 * times).Select(i => ((i + 0.5f) * period / 2, i % 2 == 0 ? rest + reach : rest - reach)),
        (times * period, rest),
    ];
}
