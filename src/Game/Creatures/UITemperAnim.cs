using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The hook played after a temper changes: its sparkle shows and the tip follows at once.</summary>
public sealed class UITemperAnim : MonoSingleton<UITemperAnim>
{
    public GameObject? root;

    public void Play(Action? callback)
    {
        root?.SetActive(true);
        Log.Info("[Info] played a greate fx anim");
        root?.SetActive(false);
        callback?.Invoke();
    }
}
