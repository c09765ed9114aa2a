namespace Mobbit.Engine.Audio;

/// <summary>One call the silent backend received: what was asked ("Play", "Stop", …), on which source, with which clip.</summary>
public sealed record AudioCall(string action, string source, string? clip, float volume, bool loop);
