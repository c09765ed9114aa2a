using System.Text.Json;
using System.Text.Json.Serialization;

using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// The JSON settings of the slot and index files: public fields in declaration order (then public properties),
/// enums as integers, integer-keyed maps as objects with decimal keys, compact output. Members missing from a
/// file keep their constructor values and unknown keys are ignored. No type names are ever read or written,
/// since slot files can come from outside.
/// </summary>
public static class SaveJson
{
    [SurvivesReset("serializer settings, never changed after start")]
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace,
    };
}
