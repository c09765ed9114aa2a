using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>
/// The sprite of one fighter on its stand, with its health box. For now each animation only holds
/// what it would show and completes on the next frame; the battle scene gives it its looks.
/// </summary>
public sealed class FightElvesControl : Behaviour
{
    /// <summary>What the health box shows.</summary>
    public UIMbxNotInBag? hpBox;

    /// <summary>The status icon and the icons under the health box.</summary>
    public string abnIcon = string.Empty;
    public List<string> icons = new();

    /// <summary>Animates the health box to the record, then calls back.</summary>
    public void Refresh(UIMbxNotInBag info, Action? callback)
    {
        hpBox = info;
        LogicHelper.WaitOneFrame(callback);
    }

    /// <summary>Shows the status icon and the listed icons; empty ones clear them.</summary>
    public void RefreshIcons(string abnIconName, List<string> iconNames)
    {
        abnIcon = abnIconName;
        icons = new List<string>(iconNames);
    }

    /// <summary>The hit flicker.</summary>
    public void Flicker(int count, float duration, Action? callback) => LogicHelper.WaitOneFrame(callback);

    /// <summary>The stage-change mask: kind 1 a raise, 2 a lowering.</summary>
    public void PlayMask(bool down, int kind, Action? callback) => LogicHelper.WaitOneFrame(callback);

    public Vector3 GetElvesPos() => transform.position;

    public Vector3 GetElvesBottomPos() => transform.position;
}
