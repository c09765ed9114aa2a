using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// Copies a whole picture (usually a camera's render texture) into a screen rectangle through a
/// material: how post effects reach the screen. A material whose shader cannot run is drawn with
/// that shader's plain fallback.
/// </summary>
public sealed record Blit(Texture source, Rect destination, Material? material) : DrawCommand;
