namespace Brimful.Engine.Input;

/// <summary>
/// What the player does. The window, a test or a bot queues events here, in viewport pixels from the bottom left, and the next
/// frame begins by delivering them in order.
/// </summary>
public static class PlayerInput
{
    public static Pointer Pointer => Router.Pointer;

    /// <summary>True for the whole of the frame in which the back key was let go.</summary>
    public static bool WasBackReleased => Router.WasBackReleased;

    private static InputRouter Router => PerRun.Get<InputRouter>();

    /// <summary>True for the whole of the frame in which that letter's key went down. Letters are lower case.</summary>
    public static bool WasKeyPressed(char letter) => Router.PressedKeys.Contains(letter);

    public static void PressKey(char letter) => Router.Queue(new InputEvent(InputKind.Key, Key: letter));

    public static void Move(Vector2 position) => Router.Queue(new InputEvent(InputKind.Move, position));

    public static void Press(Vector2 position) => Router.Queue(new InputEvent(InputKind.Press, position));

    public static void Release(Vector2 position) => Router.Queue(new InputEvent(InputKind.Release, position));

    /// <summary>Turns the wheel where the pointer is; notches are positive away from the player.</summary>
    public static void Wheel(float notches) => Router.Queue(new InputEvent(InputKind.Wheel, Notches: notches));

    /// <summary>Ends a held press without a click.</summary>
    public static void LoseFocus() => Router.Queue(new InputEvent(InputKind.FocusLost));

    public static void ReleaseBack() => Router.Queue(new InputEvent(InputKind.Back));

    public static void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    internal static void Deliver() => Router.Deliver();
}
