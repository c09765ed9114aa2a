using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mobbit.Engine.Core;

/// <summary>
/// The readers and writers of the engine's own JSON files (bundle lists, the manifest, text tables, map
/// property values), generated at build time with the serializer's default settings, so reading them
/// needs neither reflection nor code compiled while the game runs.
/// </summary>
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string[]>>))]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class EngineJsonContext : JsonSerializerContext;
