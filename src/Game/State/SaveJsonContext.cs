using System.Text.Json.Serialization;

namespace Mobbit.State;

/// <summary>
/// The readers and writers of the slot, index and achievement snapshot classes, generated when the game is
/// built with the settings of <see cref="SaveJson"/>, so a save is written and read without reflection or
/// code compiled while the game runs, in the very bytes the reflection-based writer made.
/// The floating-point members of these classes write and read NaN and the infinities as named texts; each
/// says so itself rather than these settings, because a number handling in the settings keeps the writer
/// from its generated fast form for every class, and a large save then takes twice as long to write.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(List<GameDataInfo>))]
[JsonSerializable(typeof(AchiToolData))]
public sealed partial class SaveJsonContext : JsonSerializerContext;
