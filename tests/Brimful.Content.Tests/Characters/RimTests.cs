/*
 * Holds a popped flake just above the mouth of a real pot and checks that it reacts there, but
 * with terror only when it is close to the edge.
 */
using Brimful.Characters;
using Brimful.Content.Characters;
using Brimful.Content.Phases;
using Brimful.Content.Skins;
using Brimful.Poppers;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Characters;

public sealed class RimTests
{
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(1.2f, false)]
    public void AFlakeAboveTheMouthReactsAndIsTerrifiedOnlyAtTheEdge(float fromEdge, bool isTerrified)
    {
        using var trial = new PotTrial();
        var phase = trial.Begin(PotTrial.Describe(PhaseKinds.Plain.Definition, Generated.Pots.lin, new(3.4f, 4), seed: 1));
        var popcorn = PopcornSkinBuilder.Build(PopcornSkinTable.Rows[0]).PopcornTemplates[0].Item.Instantiate().Get<Popcorn>();
        phase.PotContentManager.RegisterContent(popcorn.Node);
        // The lids are taken away so that they cannot get between the flake and the mouth.
        phase.Pot!.FittedLids.ForEach(lid => lid.Node.SetActive(false));

        var mouth = phase.Pot.Mouths[0].Collider.Bounds;
        popcorn.Pop();
        popcorn.Body.Kind = BodyKind.Static;
        // The distance is measured inwards from the right edge, so 0.15 is close to the rim and
        // 1.2 well inside it.
        popcorn.Node.Position = new Vector2(mouth.Right - fromEdge, mouth.Center.Y + 0.1f);
        // The flake is told that it is out of the pot only once it is in place, so that it starts
        // its new state above the mouth.
        popcorn.SetOutPot(isExclusive: false);
        trial.Runtime.Run(0.1f);

        var emotion = popcorn.Node.GetInChildren<Character>().GetActiveEmotion();
        Assert.NotEqual("", emotion);
        Assert.Equal(isTerrified, emotion == Emotions.Terrified);
    }
}
