using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>The audio table: each area's music (two parallel lists) and the clip name of every sound index.</summary>
public sealed class AudioDataManager
{
    public const string TableName = "AudioDataManager";

    public List<GameAreaType> BGMAreaData = new();
    public List<string> BGMAreaName = new();
    public List<string> SoundName = new();

    /// <summary>The first position of the area in the music list, or -1.</summary>
    public int GetIndexOfBgmAreaData(GameAreaType area) => BGMAreaData.IndexOf(area);

    /// <summary>The music name at a position; null outside the list.</summary>
    public string? GetBgmAreaName(int index) => index >= 0 && index < BGMAreaName.Count ? BGMAreaName[index] : null;

    /// <summary>The clip name of a sound index; null for -1 or an index outside the list.</summary>
    public string? GetSoundName(int index) => index >= 0 && index < SoundName.Count ? SoundName[index] : null;
}
