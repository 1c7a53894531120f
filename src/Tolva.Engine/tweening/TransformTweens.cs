/*
 * Animates a transform by giving Tweens.To a getter and a setter for one property and binding the
 * tween to the transform. The punches build on these tweens: each makes a move, turn or scale with
 * the power as its end value, and AsPunch makes a wobble of it.
 */
namespace Tolva.Engine;

/// <summary>Tweens of a transform's position, rotation and scale. Angles are Euler angles in degrees.</summary>
public static class TransformTweens
{
    extension(Transform i_Transform)
    {
        public ValueTween<Vector3> MoveTo(Vector3 i_Position, float i_Seconds) =>
            Tweens.To(() => i_Transform.Position, value => i_Transform.Position = value, i_Position, i_Seconds).BoundTo(i_Transform);

        public ValueTween<Vector3> MoveLocallyTo(Vector3 i_Position, float i_Seconds) =>
            Tweens.To(() => i_Transform.LocalPosition, value => i_Transform.LocalPosition = value, i_Position, i_Seconds)
                .BoundTo(i_Transform);

        public ValueTween<Vector3> ScaleTo(Vector3 i_Scale, float i_Seconds) =>
            Tweens.To(() => i_Transform.LocalScale, value => i_Transform.LocalScale = value, i_Scale, i_Seconds).BoundTo(i_Transform);

        public ValueTween<Vector3> ScaleTo(float i_Scale, float i_Seconds) => i_Transform.ScaleTo(new Vector3(i_Scale), i_Seconds);

        /// <summary>Turns about its own axes, by a full circle or more if need be.</summary>
        public ValueTween<Vector3> TurnBy(Vector3 i_Angles, float i_Seconds)
        {
            Quaternion start = i_Transform.LocalRotation;
            // The tween runs over the angles, from zero to i_Angles, and not over the rotation, in
            // which 720 degrees about one axis would be the same as no turn. Each step is applied
            // to start, so rounding does not build up.
            return Tweens.To(begin, angles => i_Transform.LocalRotation = start * Rotations.FromEuler(angles), i_Angles, i_Seconds)
                .BoundTo(i_Transform);

            Vector3 begin()
            {
                // Read again when the tween asks for its start value, since the transform may have
                // turned between the call and then, as during a delay.
                start = i_Transform.LocalRotation;
                return Vector3.Zero;
            }
        }

        public Tween PunchPosition(Vector3 i_Power, float i_Seconds, int i_Vibration = 10, float i_Elasticity = 1f) =>
            i_Transform.MoveLocallyTo(i_Power, i_Seconds).AsPunch(i_Vibration, i_Elasticity);

        public Tween PunchRotation(Vector3 i_Power, float i_Seconds, int i_Vibration = 10, float i_Elasticity = 1f) =>
            i_Transform.TurnBy(i_Power, i_Seconds).AsPunch(i_Vibration, i_Elasticity);

        public Tween PunchScale(Vector3 i_Power, float i_Seconds, int i_Vibration = 10, float i_Elasticity = 1f) =>
            i_Transform.ScaleTo(i_Power, i_Seconds).AsPunch(i_Vibration, i_Elasticity);
    }
}
