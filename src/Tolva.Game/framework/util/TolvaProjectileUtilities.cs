namespace TolvaSDK;

/// <summary>
/// Ballistics without air: launch velocities, intercepts and trajectories. Angles are in radians unless a member says
/// otherwise. No division is guarded: a time, distance or gravity of zero gives a result that is not finite.
/// </summary>
public static class TolvaProjectileUtilities
{
    private static Vector3 worldGravity => Physics.Gravity.AtDepth();

    /// <summary>The part of a vector that lies across gravity.</summary>
    public static Vector3 GetHorizontalVector(Vector3 AtoB, Vector3 gravityBase) =>
        project(AtoB, Vector3.Cross(gravityBase, Vector3.Cross(AtoB, gravityBase)));

    /// <summary>The part of a vector that lies along gravity.</summary>
    public static Vector3 GetVerticalVector(Vector3 AtoB, Vector3 gravityBase) => project(AtoB, gravityBase);

    public static Vector3 HitTargetAtTime(Vector3 startPosition, Vector3 targetPosition, Vector3 scaledGravity, float timeToTarget)
    {
        var shot = new Shot(targetPosition - startPosition, scaledGravity);
        return shot.Velocity(new Vector2(shot.Distance, shot.Height + shot.Gravity * timeToTarget * timeToTarget / 2f) / timeToTarget);
    }

    /// <summary>The launch velocity at an angle in degrees; zero when no speed reaches the target at that angle.</summary>
    public static Vector3 HitTargetByAngle(Vector3 startPosition, Vector3 targetPosition, Vector3 scaledGravity, float limitAngle)
    {
        var shot = new Shot(targetPosition - startPosition, scaledGravity);
        float angle = limitAngle * Maths.DegreesToRadians;
        return MathF.Abs(limitAngle) == 90f || shot.Height / shot.Distance > MathF.Tan(angle)
            ? Vector3.Zero
            : shot.Velocity(angle, MathF.Abs(LaunchSpeed(shot.Distance, -shot.Height, shot.Gravity, angle)));
    }

    /// <summary>The launch velocities of the low arc and of the high arc; for a target out of reach, both at 45 degrees.</summary>
    public static Vector3[] HitTargetBySpeed(Vector3 startPosition, Vector3 targetPosition, Vector3 scaledGravity, float launchSpeed)
    {
        var shot = new Shot(targetPosition - startPosition, scaledGravity);
        if (!LaunchAngle(launchSpeed, shot.Distance, shot.Height, shot.Gravity, out float high, out float low))
        {
            high = low = MathF.PI / 4f;
        }

        return [shot.Velocity(low, launchSpeed), shot.Velocity(high, launchSpeed)];
    }

    /// <summary>Where a bullet meets a moving target on the ground plane. Not finite when it never does.</summary>
    public static Vector3 GetPredictedProjectileHitPoint(
        Vector3 targetPosition, Vector3 targetSpeed, Vector3 attackerPosition, float bulletSpeed, out float time)
    {
        (float first, float second, _) = interceptTimes(targetPosition - attackerPosition, targetSpeed, bulletSpeed);
        Log.Message(FormattableString.Invariant($"t1: {first} t2: {second}"));
        time = MathF.Max(first, second);
        return targetPosition + targetSpeed.SetPositionY(0f) * time;
    }

    /// <summary>Whether, and when, a projectile can meet a moving player on the ground plane.</summary>
    public static bool GetPredictiveProjectile(
        Vector3 playerPosition, Vector3 playerVelocity, Vector3 projectileLaunchPos, float projectileSpeed, out float time)
    {
        (float first, float second, bool areReal) = interceptTimes(playerPosition - projectileLaunchPos, playerVelocity, projectileSpeed);
        time = areReal ? MathF.Max(first, second) : 0f;
        if (!areReal)
        {
            Log.Message("Determinant is less than 0");
        }

        return areReal;
    }

    /// <summary>The dots of an aiming guide: a parabola by distance, not a simulation.</summary>
    public static Vector3[] GetTrajectoryPoints(Vector3 i_StartPos, Vector3 i_ForceDirection, float i_Spacing, int i_DotCount) =>
    [
        .. Enumerable.Range(1, i_DotCount)
            .Select(dot => dot * i_Spacing)
            .Select(reach => i_StartPos + i_ForceDirection * reach - Vector3.UnitY * (reach * reach * worldGravity.Length())),
    ];

    /// <summary>The positions after each of so many physics steps.</summary>
    public static Vector3[] GetTrajectoryPointsAffectedByDrag(Vector3 i_StartPos, Vector3 i_ForceVector, float i_Drag, int i_IterationCount)
    {
        var points = new Vector3[i_IterationCount];
        (Vector3 position, Vector3 velocity) = (i_StartPos, i_ForceVector);
        for (int i = 0; i < points.Length; i++)
        {
            velocity = (velocity + worldGravity * Clock.FixedDeltaTime) * Maths.Clamp01(1f - Clock.FixedDeltaTime * i_Drag);
            points[i] = position += velocity * Clock.FixedDeltaTime;
        }

        return points;
    }

    /// <param name="yOffset">The height of the launch point above the landing point.</param>
    public static float LaunchSpeed(float distance, float yOffset, float gravity, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return distance * MathF.Sqrt(gravity / (2f * cos * (distance * sin + yOffset * cos)));
    }

    /// <inheritdoc cref="LaunchSpeed"/>
    public static float TimeOfFlight(float speed, float angle, float yOffset, float gravity)
    {
        float climb = speed * MathF.Sin(angle);
        return (climb + MathF.Sqrt(climb * climb + 2f * gravity * yOffset)) / gravity;
    }

    /// <summary>Whether the target is in reach, and then the angles of the high arc and of the low arc.</summary>
    /// <param name="yOffset">The height of the target above the launch point.</param>
    public static bool LaunchAngle(float speed, float distance, float yOffset, float gravity, out float angle0, out float angle1)
    {
        angle0 = angle1 = 0f;
        float squared = speed * speed;
        float discriminant = squared * squared - gravity * (distance * distance * gravity + 2f * yOffset * squared);
        if (discriminant < 0f)
        {
            return false;
        }

        angle0 = MathF.Atan((squared + MathF.Sqrt(discriminant)) / (distance * gravity));
        angle1 = MathF.Atan((squared - MathF.Sqrt(discriminant)) / (distance * gravity));
        return true;
    }

    /// <param name="planeNormal">Of unit length.</param>
    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) =>
        vector - planeNormal * Vector3.Dot(planeNormal, vector);

    /// <summary>The velocity since the last call, whose position it replaces.</summary>
    public static Vector3 GetVelocityOfObject(Vector3 currentPosition, ref Vector3 previousPosition, float t)
    {
        Vector3 velocity = (currentPosition - previousPosition) / t;
        previousPosition = currentPosition;
        return velocity;
    }

    private static Vector3 project(Vector3 i_Vector, Vector3 i_Axis) =>
        i_Axis.LengthSquared() < float.Epsilon ? Vector3.Zero : i_Axis * (Vector3.Dot(i_Vector, i_Axis) / i_Axis.LengthSquared());

    private static (float First, float Second, bool AreReal) interceptTimes(Vector3 i_Offset, Vector3 i_Velocity, float i_Speed)
    {
        (Vector3 offset, Vector3 velocity) = (i_Offset.SetPositionY(0f), i_Velocity.SetPositionY(0f));
        float a = velocity.LengthSquared() - i_Speed * i_Speed;
        float b = 2f * Vector3.Dot(offset, velocity);
        float root = MathF.Sqrt(b * b - 4f * a * offset.LengthSquared());
        return ((root - b) / (2f * a), (-b - root) / (2f * a), root > 0f);
    }

    /// <summary>The way to a target, seen in the upright plane that holds it.</summary>
    private readonly struct Shot(Vector3 i_Offset, Vector3 i_Gravity)
    {
        private readonly Vector3 m_Across = GetHorizontalVector(i_Offset, i_Gravity);
        private readonly Vector3 m_Up = -i_Gravity.Normalized();

        public float Distance => m_Across.Length();

        public float Height { get; } = -Vector3.Dot(i_Offset, i_Gravity.Normalized());

        public float Gravity { get; } = i_Gravity.Length();

        public Vector3 Velocity(Vector2 i_InPlane) => m_Across.Normalized() * i_InPlane.X + m_Up * i_InPlane.Y;

        public Vector3 Velocity(float i_Angle, float i_Speed) => Velocity(TolvaVectorExtensions.AngleToVector2(i_Angle) * i_Speed);
    }
}
