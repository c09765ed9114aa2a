using System.Text.Json.Serialization;

namespace Mobbit.ContentGen.Core;

/// <summary>One frame of an atlas; <c>border</c> (left, top, right, bottom) marks a nine-slice sprite.</summary>
public sealed record AtlasFrame(int x, int y, int w, int h,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int[]? border);
