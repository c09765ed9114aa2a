using System.Text.Json;
using System.Text.Json.Serialization;
using Mobbit.BattleScene;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// The readers of the editor values on templates ("templates/&lt;name&gt;.json"), generated when the game is
/// built with <see cref="TemplateSettings"/>' settings (fields included, comments skipped). Every class read
/// through <see cref="TemplateSettings.Load{T}"/> is listed here.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(SkillFxSettings))]
[JsonSerializable(typeof(FightManagerSettings))]
[JsonSerializable(typeof(FightScenesSettings))]
[JsonSerializable(typeof(VersusSettings))]
[JsonSerializable(typeof(MapManager.MapManagerSettings))]
[JsonSerializable(typeof(WorldTemplates.TransitionSettings))]
internal sealed partial class TemplateJsonContext : JsonSerializerContext;
