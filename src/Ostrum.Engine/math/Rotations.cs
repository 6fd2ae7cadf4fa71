namespace Ostrum.Engine;

/// <summary>Rotations in degrees, for a left-handed world whose Euler order is z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                var sinPitch = Math.Clamp(2 * (w * x - y * z), -1, 1);

                // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
                var isUpright = MathF.Abs(sinPitch) > 0.99999f;
                var yaw = isUpright
                    ? MathF.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z))
                    : MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y));
                var roll = isUpright ? 0 : MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z));
                return Vector3.RadiansToDegrees(new Vector3(MathF.Asin(sinPitch), yaw, roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>Turns +z onto <paramref name="forward"/>, with +y as near to <paramref name="up"/> as that allows.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            if (forward.LengthSquared() < 1e-12f)
                return Quaternion.Identity;

            forward = Vector3.Normalize(forward);
            var right = Vector3.Cross(up, forward);
            if (right.LengthSquared() < 1e-12f)
                right = Vector3.Cross(MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, forward);
            right = Vector3.Normalize(right);
            var basis = Matrix4x4.Create(
                new Vector4(right, 0),
                new Vector4(Vector3.Cross(forward, right), 0),
                new Vector4(forward, 0),
                Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(basis);
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
