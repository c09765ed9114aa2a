using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Rendering;

namespace Mobbit.Battle;

/// <summary>
/// The stand that shows one fighter on the field, as the battle rules use it: every animation ends in its
/// callback, and the anchors say where effects and floating words go.
/// </summary>
public interface IFightElvesControl
{
    /// <summary>A creature stands here.</summary>
    bool isUse { get; }

    /// <summary>Puts the creature on the stand with its health box and plays its entry; a null picture shows a placeholder.</summary>
    void Use(Texture? picture, UIMbxNotInBag data, bool bOur, Action? fl);

    /// <summary>Frees the stand at once and plays the exit; the callback runs when it has ended.</summary>
    void Nonuse(Action? fl);

    void PlayAtkAnim(IFightElvesControl? target, Action? fl);

    void PlayRunAway(bool success, Action? fl);

    void Flicker(int count, float duration, Action? fl);

    void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action? fl);

    /// <summary>Animates the health box to the record; without a box the callback runs at once.</summary>
    void Refresh(UIMbxNotInBag data, Action? fl);

    void RefreshIcons(string abnIcon, List<string> icons);

    Vector3 GetElvesPos();

    Vector3 GetElvesTopPos();

    Vector3 GetElvesBottomPos();
}
