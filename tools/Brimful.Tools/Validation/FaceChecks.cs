using Brimful.Content.Characters;
using Brimful.Content.Skins;
using Brimful.Faces;

namespace Brimful.Tools.Validation;

/// <summary>A misspelt sprite name shows nothing and raises nothing, so every name that a face can ask for is looked up here.</summary>
public static class FaceChecks
{
    public static IEnumerable<string> Run()
    {
        var expressions = FaceArt.Expressions.ExpressionsAssets;
        foreach (var missing in Enum.GetValues<Expression>().Where(id => expressions.All(entry => entry.ID != (int)id)))
            yield return $"the expression {missing} has no sprites";

        foreach (var name in expressions.SelectMany(NamesOf).Concat(Restyled()).Distinct().Where(name => FaceArt.Atlas.Find(name) is null))
            yield return $"there is no face sprite \"{name}\"";

        var eyes = expressions.SelectMany(entry => entry.Eyes).Select(entry => entry.Item);
        foreach (var name in eyes.Except(FaceStyles.FourEyes.Select(entry => entry.Original)))
            yield return $"the four-eyed face has nothing for \"{name}\"";
    }

    private static IEnumerable<string> NamesOf(ExpressionAssets expression) =>
        expression.Eyebrows.Concat(expression.Eyes).Concat(expression.Mouth).Select(entry => entry.Item);

    // An empty override hides its part on purpose.
    private static IEnumerable<string> Restyled() =>
        PopcornSkinTable.Rows.SelectMany(row => row.Face.Style ?? []).SelectMany(entry => (string[])[entry.Original, entry.Override])
            .Concat(FaceStyles.FourEyes.SelectMany(entry => (string[])[entry.UpperOverride, entry.LowerOverride]))
            .Where(name => name != "");
}
