using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>
/// The sprite of one fighter on its stand, with its health box. For now each animation only holds
/// what it would show and completes on the next frame; the battle scene gives it its looks.
/// </summary>
public sealed class FightElvesControl : Behaviour, IFightElvesControl
{
    /// <summary>What the health box shows.</summary>
    public UIMbxNotInBag? hpBox;

    /// <summary>The picture shown, and whether the control shows a fighter now.</summary>
    public string picture = string.Empty;
    public bool used;
    public bool teamLeft;

    /// <summary>The status icon and the icons under the health box.</summary>
    public string abnIcon = string.Empty;
    public List<string> icons = new();

    /// <summary>Shows a fighter with its health box, plays its entry from that side, then calls back.</summary>
    public bool isUse => used;

    public void Use(Mobbit.Engine.Rendering.Texture? pictureTex, UIMbxNotInBag info, bool left, Action? callback)
    {
        picture = pictureTex?.name ?? string.Empty;
        hpBox = info;
        teamLeft = left;
        used = true;
        LogicHelper.WaitOneFrame(callback);
    }

    /// <summary>Plays the leaving animation, marks the control unused, then calls back.</summary>
    public void Nonuse(Action? callback)
    {
        used = false;
        LogicHelper.WaitOneFrame(callback);
    }

    /// <summary>The attack animation towards a target sprite (or none), then the callback.</summary>
    public void PlayAtkAnim(IFightElvesControl? target, Action? callback) => LogicHelper.WaitOneFrame(callback);

    /// <summary>The run-away animation, successful or not, then the callback.</summary>
    public void PlayRunAway(bool success, Action? callback) => LogicHelper.WaitOneFrame(callback);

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
        // Callers refill one list every hook point; a copy is kept only when the icons changed.
        if (!icons.SequenceEqual(iconNames))
        {
            icons = new List<string>(iconNames);
        }
    }

    /// <summary>The hit flicker.</summary>
    public void Flicker(int count, float duration, Action? callback) => LogicHelper.WaitOneFrame(callback);

    /// <summary>The stage-change mask: kind 1 a raise, 2 a lowering.</summary>
    public void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action? callback) => LogicHelper.WaitOneFrame(callback);

    public Vector3 GetElvesPos() => transform.position;

    public Vector3 GetElvesBottomPos() => transform.position;

    public Vector3 GetElvesTopPos() => transform.position;
}
