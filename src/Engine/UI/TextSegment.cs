namespace Mobbit.Engine.UI;

/// <summary>A part of one laid-out line in a single style: which run it came from, its text and where it starts.</summary>
public readonly record struct TextSegment(int run, string text, float x, float width);
