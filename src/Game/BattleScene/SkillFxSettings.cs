namespace Mobbit.BattleScene;

/// <summary>
/// The settings of every skill effect object ("templates/SkillFx.json"): a row per effect, and the looks the
/// parts share: their sizes, the flip-books' speed and a spark colour per element.
/// </summary>
public sealed class SkillFxSettings
{
    public List<SkillFxSetting> rows = new();

    /// <summary>Spark colour ("rrggbb") by the element name the effect's clips begin with.</summary>
    public Dictionary<string, string> tints = new();

    /// <summary>World units across of the charge, shot, hit, status and aura pictures and of one spark.</summary>
    public float chargeSize = 1.0f;
    public float shotSize = 0.6f;
    public float hitSize = 1.05f;
    public float statusSize = 0.6f;
    public float auraSize = 1.5f;
    public float sparkSize = 0.12f;

    /// <summary>Frames a second of the charge, shot and hit flip-books; the status flip-book plays at a third of it.</summary>
    public float fps = 15f;

    /// <summary>Seconds a trail point of a shot stays.</summary>
    public float trailTime = 0.25f;
}
