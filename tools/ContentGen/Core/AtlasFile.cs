namespace Mobbit.ContentGen.Core;

/// <summary>The JSON beside an atlas sheet: the sheet's file name, its frames and its clips.</summary>
public sealed record AtlasFile(string texture, SortedDictionary<string, AtlasFrame> frames, SortedDictionary<string, AtlasClip> clips);
