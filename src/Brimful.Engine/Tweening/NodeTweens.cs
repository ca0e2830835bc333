namespace Brimful.Engine.Tweening;

/// <summary>Tweens of a node's transform. They die with the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            Tween.To(node, () => node.Position, value => node.Position = value, end, duration);

        public ValueTween<float> TweenX(float end, float duration) =>
            Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, end, duration);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public ValueTween<float> TweenLocalY(float end, float duration) =>
            Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration);

        /// <summary>Turns the shorter way round to an angle in degrees.</summary>
        public ValueTween<float> TweenLocalAngle(float end, float duration) =>
            Tween.To(node, () => end + Maths.DeltaAngle(end, node.LocalAngle), angle => node.LocalAngle = angle, end, duration);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration);

        public ValueTween<Vector2> TweenScale(float end, float duration) => node.TweenScale(new Vector2(end), duration);

        public ValueTween<float> TweenScaleX(float end, float duration) =>
            Tween.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, duration);

        public ValueTween<float> TweenScaleY(float end, float duration) =>
            Tween.To(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, duration);

        /// <summary>
        /// Shakes the local position by up to <paramref name="strength"/>, dying down to where it was. It only adds an offset, so
        /// the node may be moved meanwhile, and it draws no random numbers.
        /// </summary>
        public Tween TweenShake(Vector2 strength, float duration, float shakesPerSecond = 14)
        {
            var offset = Vector2.Zero;
            return Tween.To(node, () => 0f, Shake, 1, duration).WithEase(Ease.Linear);

            void Shake(float progress)
            {
                var angle = progress * duration * shakesPerSecond * MathF.Tau;
                var next = strength * new Vector2(MathF.Sin(angle), MathF.Sin(angle * 0.77f)) * (1 - progress);
                node.LocalPosition += next - offset;
                offset = next;
            }
        }
    }
}
