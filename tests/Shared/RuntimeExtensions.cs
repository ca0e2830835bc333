namespace Brimful;

internal static class RuntimeExtensions
{
    /// <summary>Waits for the button of that name or text to come within reach, and clicks it with the pointer.</summary>
    public static void Press(this Runtime runtime, string button, float timeout = 10)
    {
        if (!runtime.RunUntil(() => Reach.Find(button) is not null, timeout))
            Assert.Fail($"\"{button}\" is out of reach. In reach: {string.Join(", ", Reach.Buttons().Select(other => other.Name))}.");

        Reach.Find(button)!.Value.Click();
        runtime.Frame();
    }

    public static void PressBack(this Runtime runtime)
    {
        PlayerInput.ReleaseBack();
        runtime.Frame();
    }
}
