/*
 * Feeds random pointer and key input to a session for a span of game time. PlayFor repeats Act,
 * which picks one kind of input by weight, and lets the game run on between acts; each draw comes
 * from the one seeded source.
 */
namespace Brimful.Tools.Bots;

/// <summary>Presses, drags, scrolls and hits the back key at random, with chance of its own.</summary>
public sealed class Monkey(GameSession game, int seed)
{
    private readonly RandomSource _chance = new(seed);

    /// <summary>
    /// Each read draws a new point, up to a twentieth of the screen beyond its edges.
    /// </summary>
    private Vector2 Anywhere => new Vector2(_chance.Float(-0.05f, 1.05f), _chance.Float(-0.05f, 1.05f)) * Viewport.Size;

    public float Roll(float least, float most) => _chance.Float(least, most);

    public void PlayFor(float seconds)
    {
        // The frame after each act moves time on even when the random pause is too short to run
        // one.
        for (var end = Time.Real + seconds; Time.Real < end; game.Frame())
        {
            Act();

            // Mostly too quick for any animation to finish.
            game.Run(MathF.Pow(Roll(0, 1), 3));
        }
    }

    private void Act()
    {
        switch (Roll(0, 100))
        {
            case < 35:
                PressAButton();
                break;
            case < 55:
                PlayerInput.Click(Anywhere);
                break;
            case < 90:
                Drag();
                break;
            case < 95:
                PlayerInput.Wheel(Roll(-5, 5));
                break;
            default:
                PlayerInput.ReleaseBack();
                break;
        }
    }

    private void PressAButton()
    {
        if (Reach.Buttons() is not { Count: > 0 } buttons)
            return;

        var button = buttons[_chance.Index(buttons.Count)];
        button.Click();
        // Clicks the same button again without looking it up, even if the screen has changed
        // meanwhile.
        while (Roll(0, 1) < 0.3f)
        {
            game.Run(Roll(0, 0.15f));
            button.Click();
        }
    }

    private void Drag()
    {
        // Squaring favours short drags: 0.04 to 4.84 seconds.
        var (from, to, start, seconds) = (Anywhere, Anywhere, Time.Real, MathF.Pow(Roll(0.2f, 2.2f), 2));
        PlayerInput.Press(from);
        while (Time.Real - start < seconds)
        {
            game.Frame();
            PlayerInput.Move(Vector2.Lerp(from, to, (Time.Real - start) / seconds));
            if (Roll(0, 1) < 0.001f)
                PlayerInput.ReleaseBack();
        }

        // Focus goes while the pointer is still down, so the release comes after it.
        if (Roll(0, 1) < 0.05f)
            PlayerInput.LoseFocus();

        PlayerInput.Release(to);
    }
}
