using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// The JSON settings of the slot and index files: public properties, then public fields, each in declaration
/// order (a class whose file lists its fields first pins its order), enums as integers, integer-keyed maps as
/// objects with decimal keys, compact output. Members missing from a file keep their constructor values and
/// unknown keys are ignored. No type names are ever read or written, since slot files can come from outside.
/// The settings are those <see cref="SaveJsonContext"/>'s readers and writers are generated with.
/// </summary>
public static class SaveJson
{
    [SurvivesReset("serializer settings, never changed after start")]
    public static readonly JsonSerializerOptions Options = SaveJsonContext.Default.Options;

    /// <summary>The reader and writer of a saved class under these settings.</summary>
    public static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
}
