using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>A turning decoration: its picture turns about the view axis by <see cref="speed"/> degrees per sixtieth of a second.</summary>
public sealed class Windmill : MapAnimBase
{
    private const float Tick = 0.0166f;

    /// <summary>Degrees per step of 1/60 s (negative turns clockwise).</summary>
    public float speed = -5f;

    public Vector3 rotVal;

    public override void Play()
    {
        StopAllRoutines();
        isPlaying = true;
        StartRoutine(Turn());
    }

    public override void Stop()
    {
        StopAllRoutines();
        isPlaying = false;
    }

    protected override void Start() => rotVal = new Vector3(0f, 0f, speed);

    private IEnumerator Turn()
    {
        Transform turned = sprite?.transform ?? transform;
        while (true)
        {
            float before = Time.time;
            yield return new WaitForSeconds(Tick);
            float degrees = rotVal.Z * ((Time.time - before) / Tick);
            turned.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        }
    }
}
