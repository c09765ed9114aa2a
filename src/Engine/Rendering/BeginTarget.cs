using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>Sends the following commands into a render texture (cleared first with the colour when given) until <see cref="EndTarget"/>.</summary>
public sealed record BeginTarget(RenderTexture target, Color? clearColor) : DrawCommand;
