using System.Text.Json.Serialization;

namespace Mobbit.Shell;

/// <summary>The reader of the UI manager's function titles, generated with its settings (fields included, nothing else relaxed).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<FunctionUISettings>))]
public sealed partial class FunctionUIJsonContext : JsonSerializerContext;
