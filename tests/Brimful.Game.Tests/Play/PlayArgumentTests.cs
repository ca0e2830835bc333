/*
 * Checks that an argument registered by two adders stays in force until both are destroyed. The
 * adders write to a shared registry, and the activator reads it to switch the voice node on or
 * off.
 */
using Brimful.PlayArguments;

namespace Brimful.Game.Tests.Play;

public sealed class PlayArgumentTests
{
    [Fact]
    public void AnArgumentHoldsUntilItsLastAdderIsGone()
    {
        using var runtime = new Runtime();
        var (registry, voice) = (new PlayArgumentRegistry(), Node.Create("Voice"));
        Node AddAdder() => Node.Create("Adder", node =>
            node.Add(new ArgumentAdder { ArgumentRegistry = registry, Arguments = [new() { ID = Arguments.NoRecordedVocals }] }));
        // OnNotFound turns the rule round: the voice is active only while the argument is absent.
        // The check on start takes place in the frame run below.
        var activator = Node.Create("Activator").Add(new ArgumentActivator
        {
            ArgumentRegistry = registry,
            Argument = Arguments.NoRecordedVocals,
            Mode = ActivationMode.OnNotFound,
            ObjToControl = voice,
            CheckOnStart = true,
        });
        Node[] adders = [AddAdder(), AddAdder()];
        runtime.Frame();

        // The voice must be off before each removal, including the second, when one adder is left.
        // Refresh makes the activator look at the registry again after each change.
        foreach (var adder in adders)
        {
            Assert.False(voice.IsActive);
            adder.DestroyNow();
            activator.Refresh();
        }

        Assert.True(voice.IsActive);
    }
}
