namespace Mobbit.Engine.Rendering;

/// <summary>What a camera does to its target before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Fills the target with the background colour.</summary>
    SolidColor = 0,

    /// <summary>Draws over what is already there (a second camera over the first).</summary>
    Nothing = 1,
}
