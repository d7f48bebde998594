using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Turns its element continuously about an axis that itself swings slowly on three triangle waves.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class Rotation : Component
{
    private float _elapsed;

    public float rotSpeedAll { get; set; } = 3f;

    public float rotSpeedX { get; set; } = 0.5f;

    public float rotLengthX { get; set; } = 5f;

    public float rotSpeedY { get; set; } = 0.5f;

    public float rotLengthY { get; set; } = 7f;

    public float rotSpeedZ { get; set; } = 0.5f;

    public float rotLengthZ { get; set; } = 9f;

    /// <summary>The axis at a time since start.</summary>
    public Vector3 Axis(float t) => new(PingPong(t * rotSpeedX, rotLengthX), PingPong(t * rotSpeedY, rotLengthY), PingPong(t * rotSpeedZ, rotLengthZ));

    /// <summary>The triangle wave rising from 0 to <paramref name="length"/> and back, period 2 × length.</summary>
    public static float PingPong(float v, float length)
    {
        if (length <= 0)
        {
            return 0;
        }

        var r = v % (2 * length);
        if (r < 0)
        {
            r += 2 * length;
        }

        return length - MathF.Abs(r - length);
    }

    protected override void LateUpdate()
    {
        var axis = Axis(_elapsed);
        _elapsed += World.Time.DeltaTime;
        if (axis == Vector3.Zero)
        {
            return;
        }

        var rect = Object.Rect;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), rotSpeedAll * World.Time.DeltaTime * MathF.PI / 180f);
        var current = Quaternion.CreateFromYawPitchRoll(rect.LocalEulerAngles.Y * MathF.PI / 180f, rect.LocalEulerAngles.X * MathF.PI / 180f, rect.LocalEulerAngles.Z * MathF.PI / 180f);
        rect.LocalEulerAngles = ToEuler(current * turn);
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        var sinp = 2 * (q.W * q.X - q.Y * q.Z);
        var x = MathF.Abs(sinp) >= 1 ? MathF.CopySign(MathF.PI / 2, sinp) : MathF.Asin(sinp);
        var y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        const float deg = 180f / MathF.PI;
        return new Vector3(x * deg, y * deg, z * deg);
    }
}
