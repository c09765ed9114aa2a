using System.Text.Json.Serialization;

namespace Mobbit.BattleScene;

/// <summary>One effect object's settings: its player class, where its parts anchor, and how its shot flies.</summary>
public sealed class SkillFxSetting
{
    /// <summary>The effect's name, "skillfx" + skill id.</summary>
    public string name = string.Empty;

    /// <summary>The player class: <see cref="FxAnim"/> or one of its fixed-order variants.</summary>
    [JsonPropertyName("class")]
    public string className = nameof(FxAnim);

    public ElvesPos posXL = ElvesPos.mid;
    public ElvesPos posDD = ElvesPos.mid;
    public ElvesPos posDDEnd = ElvesPos.mid;
    public ElvesPos posSJ = ElvesPos.mid;

    /// <summary>Seconds the shot flies.</summary>
    public float time = 0.55f;

    public bool isDDMove = true;
}
