namespace Mobbit.Engine.UI;

/// <summary>One laid-out line: its segments left to right and its width.</summary>
public sealed record TextLine(IReadOnlyList<TextSegment> segments, float width);
