using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mobbit.State;

/// <summary>
/// The readers and writers of the slot, index and achievement snapshot classes, generated when the game is
/// built with the settings of <see cref="SaveJson"/>, so a save is written and read without reflection or
/// code compiled while the game runs, in the very bytes the reflection-based writer made.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = false,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(List<GameDataInfo>))]
[JsonSerializable(typeof(AchiToolData))]
public sealed partial class SaveJsonContext : JsonSerializerContext;
