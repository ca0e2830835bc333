/*
 * Hangs a spinning toy on a lid: the Spinner node carries the trigger circle and the
 * FidgetSpinner, while the drawing sits on a child handed over as Fidget, apart from the circle.
 */
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>The toy on the post of the whirligig's lids.</summary>
public static class LidSpinner
{
    public static void Add(Node lid) => lid.AddChild("Spinner", spinner =>
    {
        spinner.At(0, 0.74f).Layer = Layers.NoCollideLayer;
        spinner.AddCircle(radius: 0.5f, isTrigger: true);
        spinner.Add(new FidgetSpinner
        {
            Fidget = spinner.AddChild("Fidget", fidget => fidget.AddSprite(Art.Get("skins/pots/ind/spinner"), Order.Lid + 1)),
            RotationalPush = 620,
            RotationalDrag = 170,
            MaxRotationalSpeed = 1900,
        });
    });
}
