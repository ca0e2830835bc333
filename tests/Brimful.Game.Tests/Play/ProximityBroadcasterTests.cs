/*
 * Checks that a broadcaster reaches targets within its radius once per step and passes on its text
 * and its own node as the sender.
 */
using Brimful.Gameplay;

namespace Brimful.Game.Tests.Play;

public sealed class ProximityBroadcasterTests
{
    [Fact]
    public void ReachesThoseInRangeOncePerStep()
    {
        using var runtime = new Runtime();
        var heard = new List<(float X, string? Text, object? Sender)>();
        // With a radius of 2 the listener at 1 is in range. The one at 3, whose circle begins at
        // 2.8, is not.
        foreach (var x in new[] { 1f, 3f })
        {
            Node.Create("Listener", node =>
            {
                node.At(x, 0).AddStaticBody();
                node.AddCircle(0.2f);
                node.Add<Targetable>().Hit += (_, message) => heard.Add((x, message.String, message.Object));
            });
        }

        var sender = Node.Create("Sender");
        sender.Add(new ProximityBroadcaster { BroadcastStep = 0.5f, BroadcastRadius = 2, BroadcastString = "Boo" });
        // Steps of 0.5 fit twice into 1.2 seconds, so the near listener hears two messages.
        runtime.Run(1.2f);

        Assert.Equal([(1, "Boo", sender), (1, "Boo", sender)], heard);
    }
}
