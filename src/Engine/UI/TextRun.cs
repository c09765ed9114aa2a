using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>A piece of label text drawn in one style, the result of reading the label's markup.</summary>
public readonly record struct TextRun(string text, Color color, bool bold, bool underline);
