using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>
/// Base of the world's full-screen effects on a camera: unsupported (said once in the log) when the
/// effect's shader is missing or cannot run here, in which case the camera draws as if it were off.
/// </summary>
public abstract class CustomEffectBase : PostEffect
{
    public override bool isSupported
    {
        get
        {
            if (shader is null)
            {
                Say("shader=null或者该shader不被支持。");
                return false;
            }

            if (!shader.isSupported)
            {
                Say("shader=null或者该shader不被支持。");
                return false;
            }

            return true;
        }
    }

    private void Say(string message) =>
        Log.WarningOnce("effect:" + GetType().Name, "shader:" + (shader?.name ?? "null") + "\nerr:" + message);
}
