using static Engine.TransformVector;

namespace Engine;

/// <summary>The tweens of a transform. Moves and rotations are in world space unless their name says otherwise.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public bool IsTweening => Tweens.IsTweening(transform);

        /// <summary>Ends the transform's own tweens, not those of the components beside it.</summary>
        public void KillTweens(bool complete = false) => Tweens.Kill(transform, complete);

        public Tween<Vector3> TweenMove(Vector3 end, float duration) => Tweens.To(transform, Position.Get, Position.Set, end, duration);

        public Tween<float> TweenMoveX(float end, float duration) => new AxisTween(transform, Position, 0, end, duration);

        public Tween<float> TweenMoveY(float end, float duration) => new AxisTween(transform, Position, 1, end, duration);

        public Tween<float> TweenMoveZ(float end, float duration) => new AxisTween(transform, Position, 2, end, duration);

        public Tween<Vector3> TweenLocalMove(Vector3 end, float duration) =>
            Tweens.To(transform, LocalPosition.Get, LocalPosition.Set, end, duration);

        public Tween<float> TweenLocalMoveY(float end, float duration) => new AxisTween(transform, LocalPosition, 1, end, duration);

        public Tween<float> TweenLocalMoveZ(float end, float duration) => new AxisTween(transform, LocalPosition, 2, end, duration);

        public Tween TweenRotate(Vector3 angles, float duration, RotationMode mode = RotationMode.Shortest) =>
            new RotationTween(transform, Space.World, angles, duration, mode);

        public Tween TweenLocalRotate(Vector3 angles, float duration, RotationMode mode = RotationMode.Shortest) =>
            new RotationTween(transform, Space.Self, angles, duration, mode);

        public Tween<Vector3> TweenScale(Vector3 end, float duration) => Tweens.To(transform, LocalScale.Get, LocalScale.Set, end, duration);

        public Tween<Vector3> TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween<float> TweenScaleX(float end, float duration) => new AxisTween(transform, LocalScale, 0, end, duration);

        public Tween<float> TweenScaleY(float end, float duration) => new AxisTween(transform, LocalScale, 1, end, duration);

        /// <summary>Moves in arcs that rise by <paramref name="height"/> above the straight line.</summary>
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float duration) =>
            new JumpTween(transform, LocalPosition, end, height, jumps, duration);

        /// <summary>Pushes the scale out and lets it spring back. Punches and shakes always leave things as they found them.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings through to the other side, from 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            new PunchTween(transform, LocalScale, punch, duration, vibrato, elasticity);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">By how many degrees a swing may stray from straight back.</param>
        public Tween TweenShakeScale(Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new ShakeTween(transform, LocalScale, strength, duration, vibrato, randomness, fadeOut);

        public Tween TweenShakePosition(Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new ShakeTween(transform, LocalPosition, strength, duration, vibrato, randomness, fadeOut);

        /// <param name="resolution">How many straight pieces stand for each curved segment.</param>
        public Tween TweenPath(Vector3[] waypoints, float duration, PathType type = PathType.Linear, int resolution = 10) =>
            new PathTween(transform, Position, waypoints, duration, type, resolution);

        public Tween TweenLocalPath(Vector3[] waypoints, float duration, PathType type = PathType.Linear, int resolution = 10) =>
            new PathTween(transform, LocalPosition, waypoints, duration, type, resolution);
    }

    extension(RectTransform rectangle)
    {
        /// <param name="snapping">Whether to round to whole units.</param>
        public Tween<Vector2> TweenAnchoredPosition(Vector2 end, float duration, bool snapping = false) => Tweens.To(
            rectangle,
            static r => r.AnchoredPosition,
            snapping ? static (r, value) => r.AnchoredPosition = Vector2.Round(value) : static (r, value) => r.AnchoredPosition = value,
            end,
            duration);

        public Tween TweenAnchoredPath(Vector3[] waypoints, float duration, PathType type = PathType.Linear, int resolution = 10) =>
            new PathTween(rectangle, AnchoredPosition, waypoints, duration, type, resolution);
    }
}
