using System.Text.Json.Serialization;

namespace Mobbit.Bench;

/// <summary>The writers and readers of the harness's JSON, generated at build time so the native build has them too.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(BenchmarkResult))]
[JsonSerializable(typeof(ResultDocument))]
public sealed partial class BenchJsonContext : JsonSerializerContext;
