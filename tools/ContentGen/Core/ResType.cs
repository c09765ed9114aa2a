namespace Mobbit.ContentGen.Core;

/// <summary>The asset kinds of the asset map, by the names the map uses as keys.</summary>
public static class ResType
{
    public const string texture = "texture";
    public const string prefab = "prefab";
    public const string audio = "audio";
    public const string txt = "txt";
    public const string spriteatlas = "spriteatlas";
}
