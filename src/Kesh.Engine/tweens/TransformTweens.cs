/*
 * Builds each tween from a getter, a setter and an end value or offset, then ties it to the
 * transform with For. That same transform is what KillTweens hands to Tweens.Kill. The lambdas
 * read and write the live property, so the tween holds the transform itself and not a copy of its
 * state.
 */
namespace Kesh.Engine;

/// <summary>Tweens that move, turn and scale a transform, which is also their target.</summary>
public static class TransformTweens
{
    extension(Transform body)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(() => body.Position, value => body.Position = value, position, seconds).For(body);

        // The position is relative to the parent, so the body still follows a parent that moves
        // meanwhile.
        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tweens.To(() => body.LocalPosition, value => body.LocalPosition = value, position, seconds).For(body);

        /// <summary>Moves up or down only, leaving the other axes free.</summary>
        public Tween MoveLocalYTo(float y, float seconds) => Tweens
            .To(() => body.LocalPosition.Y, to => body.LocalPosition = body.LocalPosition with { Y = to }, y, seconds)
            .For(body);

        /// <summary>Turns to the Euler angles by the shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            Tweens.To(() => body.Rotation, value => body.Rotation = value, Quaternion.Euler(angles), seconds).For(body);

        // The angles become one quaternion at the call, so 360 degrees about an axis is the same
        // goal as 0 and gives no full spin.
        public Tween RotateLocalTo(Vector3 angles, float seconds) => Tweens
            .To(() => body.LocalRotation, value => body.LocalRotation = value, Quaternion.Euler(angles), seconds)
            .For(body);

        // The scale is the final value, not a factor: from 2, a goal of 3 ends at 3, not 6.
        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(() => body.LocalScale, value => body.LocalScale = value, scale, seconds).For(body);

        /// <summary>Punches the local position: see <see cref="Tweens.Punch"/>.</summary>
        public Tween PunchPosition(Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1) => Tweens
            .Punch(() => body.LocalPosition, value => body.LocalPosition = value, offset, seconds, vibrato, elasticity)
            .For(body);

        // Writes the same property as ScaleTo, so if both run at once the later write in a frame
        // is the one that shows.
        public Tween PunchScale(Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1) => Tweens
            .Punch(() => body.LocalScale, value => body.LocalScale = value, offset, seconds, vibrato, elasticity)
            .For(body);

        public void KillTweens(bool complete = false) => Tweens.Kill(body, complete);
    }
}
