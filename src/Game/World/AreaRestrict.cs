namespace Mobbit.World;

/// <summary>The areas the hero may currently walk into.</summary>
public sealed class AreaRestrict
{
    public bool bRestrict;
    public List<GameAreaType> allowAreas = new();
}
