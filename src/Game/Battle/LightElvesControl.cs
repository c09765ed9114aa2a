using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Rendering;

namespace Mobbit.Battle;

/// <summary>
/// A stand without a picture: it keeps what it was told to show and ends every animation on the next
/// frame. Its anchors are fixed points per side and position, so floating words still have a place.
/// </summary>
public sealed class LightElvesControl : IFightElvesControl
{
    public LightElvesControl(int id = 0, bool isOur = true)
    {
        position = new Vector3(isOur ? -1.5f - id : 1.5f + id, 0f, isOur ? -2f : 2f);
    }

    /// <summary>Where the stand stands; the anchors are above it.</summary>
    public Vector3 position { get; set; }

    public bool isUse { get; private set; }

    /// <summary>The health box's record, or null while no creature stands here.</summary>
    public UIMbxNotInBag? uimbxData { get; private set; }

    public Texture? picture { get; private set; }

    /// <summary>The status icon and the small icons under the health box, as last shown.</summary>
    public string abnIcon { get; private set; } = string.Empty;

    public List<string> icons { get; private set; } = new();

    public void Use(Texture? picture, UIMbxNotInBag data, bool bOur, Action? fl)
    {
        this.picture = picture;
        uimbxData = data;
        isUse = true;
        LogicHelper.WaitOneFrame(fl);
    }

    public void Nonuse(Action? fl)
    {
        isUse = false;
        LogicHelper.WaitOneFrame(() =>
        {
            uimbxData = null;
            fl?.Invoke();
        });
    }

    public void PlayAtkAnim(IFightElvesControl? target, Action? fl) => LogicHelper.WaitOneFrame(fl);

    public void PlayRunAway(bool success, Action? fl) => LogicHelper.WaitOneFrame(fl);

    public void Flicker(int count, float duration, Action? fl) => LogicHelper.WaitOneFrame(fl);

    public void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action? fl) => LogicHelper.WaitOneFrame(fl);

    public void Refresh(UIMbxNotInBag data, Action? fl)
    {
        if (uimbxData is null)
        {
            LogicHelper.ExcuteCB(fl);
            return;
        }

        uimbxData = data;
        LogicHelper.WaitOneFrame(fl);
    }

    public void RefreshIcons(string abnIconName, List<string> iconNames)
    {
        abnIcon = abnIconName;
        // Callers refill one list at every hook point; a copy is kept only when the icons changed.
        if (!SameIcons(icons, iconNames))
        {
            icons = new List<string>(iconNames);
        }
    }

    // A plain ordinal comparison: the generic sequence comparison looks its comparer up at run time in code
    // compiled ahead of time.
    private static bool SameIcons(List<string> shown, List<string> wanted)
    {
        if (shown.Count != wanted.Count)
        {
            return false;
        }

        for (int i = 0; i < shown.Count; i++)
        {
            if (!string.Equals(shown[i], wanted[i], StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    public Vector3 GetElvesPos() => position + new Vector3(0f, 0.5f, 0f);

    public Vector3 GetElvesTopPos() => position + Vector3.UnitY;

    public Vector3 GetElvesBottomPos() => position + new Vector3(0f, 0.01f, 0f);
}
