/*
 * Turns keys or curves for a node's position, angle, scale and active flag into shared tracks on
 * an AnimatorState. The overloads that take keys build a smooth curve and pass it to their curve
 * twin, which calls Drive with a getter, a setter and a name. Node and name together identify the
 * value across states, so a state without that track gives back the old value. Each call also
 * stretches the state to the curve's end and returns it for chaining.
 */
using Key = (float Time, float Value);

namespace Brimful.Engine.Animation;

/// <summary>Tracks of a node's local transform and active flag. Keys are (seconds, value) and are joined smoothly.</summary>
public static class Tracks
{
    extension(AnimatorState state)
    {
        // The setter reads the position afresh at each write and replaces one axis, so X and Y
        // tracks on one node don't overwrite each other.
        public AnimatorState X(Node node, Curve curve) =>
            state.Drive(node, "X", () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, curve);

        public AnimatorState X(Node node, params Key[] keys) => state.X(node, Curve.Smooth(keys));

        public AnimatorState Y(Node node, Curve curve) =>
            state.Drive(node, "Y", () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, curve);

        public AnimatorState Y(Node node, params Key[] keys) => state.Y(node, Curve.Smooth(keys));

        /// <summary>Degrees, counter-clockwise.</summary>
        public AnimatorState Angle(Node node, Curve curve) =>
            state.Drive(node, "Angle", () => Maths.DeltaAngle(0, node.LocalAngle), angle => node.LocalAngle = angle, curve);

        public AnimatorState Angle(Node node, params Key[] keys) => state.Angle(node, Curve.Smooth(keys));

        public AnimatorState ScaleX(Node node, Curve curve) =>
            state.Drive(node, "ScaleX", () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, curve);

        public AnimatorState ScaleX(Node node, params Key[] keys) => state.ScaleX(node, Curve.Smooth(keys));

        public AnimatorState ScaleY(Node node, Curve curve) =>
            state.Drive(node, "ScaleY", () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, curve);

        public AnimatorState ScaleY(Node node, params Key[] keys) => state.ScaleY(node, Curve.Smooth(keys));

        // Adds two tracks under the per-axis names, so a state that drives only ScaleX still
        // shares that value with one that uses Scale.
        public AnimatorState Scale(Node node, Curve curve) => state.ScaleX(node, curve).ScaleY(node, curve);

        public AnimatorState Scale(Node node, params Key[] keys) => state.Scale(node, Curve.Smooth(keys));

        /// <summary>Switches a node on and off at the keys; before the first key it is as that key says.</summary>
        public AnimatorState Active(Node node, params (float Time, bool IsActive)[] keys)
        {
            // Drive takes only floats, so the flag travels as 1 or 0: keys (0, true), (0.5, false)
            // become (0, 1), (0.5, 0).
            var curve = Curve.Steps([.. keys.Select(key => (key.Time, key.IsActive ? 1f : 0f))]);
            // Fading is off because the setter takes any value but 0 as on: a blend at 0.1 would
            // already switch the node on.
            return state.Drive(node, "Active", () => node.IsActive ? 1 : 0, on => node.SetActive(on != 0), curve, fades: false);
        }

        /// <summary>Holds a node on or off for the whole state.</summary>
        public AnimatorState Active(Node node, bool isActive = true) => state.Active(node, (0, isActive));
    }
}
