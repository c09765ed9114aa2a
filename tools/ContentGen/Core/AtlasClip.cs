namespace Mobbit.ContentGen.Core;

/// <summary>A named animation of atlas frames.</summary>
public sealed record AtlasClip(string[] frames, float fps, bool loop);
