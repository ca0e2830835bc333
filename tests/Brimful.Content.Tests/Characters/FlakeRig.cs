/*
 * Gives each test its own Runtime with the game's catalog, a scene of persistent objects, and
 * helpers to pop, respawn and drive flakes. The property initializer creates Runtime before the
 * constructor body runs, so the constructor can load the scene and let it start. Pop makes a new
 * flake from a skin's template, Respawn gives an existing one another life, and both end in
 * PopInPlace. Send and Feel then act on the flake.
 */
using Brimful.Characters;
using Brimful.Content.Skins;
using Brimful.Poppers;
using Brimful.Skins;

namespace Brimful.Content.Tests.Characters;

/// <summary>Real flakes that stay where they popped, with nothing around them.</summary>
public abstract class FlakeRig : IDisposable
{
    private int _count;

    protected FlakeRig()
    {
        Stage.Load(new Scene("Flakes", scene => scene.AddPersistentObjects()));
        Runtime.Run(0.05f);
    }

    protected Runtime Runtime { get; } = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PopcornSkinDefinition Skin(string id) => SkinCatalog.Directory.GetPopcornSkinDefinition(id)!;

    /// <summary>
    /// Without a sender the flake stands in as its own, but the event's Object stays null.
    /// </summary>
    protected static void Send(Character flake, string message, Node? sender = null) =>
        flake.Targetable!.SendHit(sender ?? flake.Node, new EventData(message, Object: sender));

    protected static Popcorn PopcornOf(Character flake) => flake.Node.GetInParents<Popcorn>();

    /// <summary>Sends the flake back to being a kernel, as its pool would, and pops it again.</summary>
    protected static void Respawn(Character flake)
    {
        var popcorn = PopcornOf(flake);
        popcorn.Node.SetActive(false);
        popcorn.Node.SetActive(true);
        PopInPlace(popcorn);
    }

    protected Character Pop(string skinID = PopcornSkins.s07, bool isGiant = false)
    {
        var assets = Catalog.Load<PopcornSkinAssetDirectory>(Skin(skinID).GetResourcePath())!;
        var template = (isGiant ? assets.GiantPopcornTemplates : assets.PopcornTemplates)[0].Item;
        // Each flake gets its own place, two units above the last: (0, 0), (0, 2), (0, 4) and so
        // on.
        var popcorn = template.Instantiate(adjust: node => node.At(0, 2 * _count++)).Get<Popcorn>();
        PopInPlace(popcorn);
        return popcorn.Node.GetInChildren<Character>();
    }

    private static void PopInPlace(Popcorn popcorn)
    {
        // The body turns static before the pop, so that neither the pop nor gravity moves it.
        popcorn.Body.Kind = BodyKind.Static;
        popcorn.Pop();
    }

    protected static void Feel(Character flake, string emotion)
    {
        flake.ActivateEmotionalTrigger(Animator.Hash(emotion));
        // Advancing by zero makes the animator take the trigger at once, so callers can read the
        // emotion without running a frame.
        flake.Animator.Advance(0);
    }
}
