<<<<<<< HEAD:src/Game/State/AreaRestrict.cs
using Mobbit.World;
namespace Mobbit.State;
=======
namespace Mobbit.World;
>>>>>>> state:src/Game/World/AreaRestrict.cs

/// <summary>The areas the hero may currently walk into.</summary>
public sealed class AreaRestrict
{
    public bool bRestrict;
    public List<GameAreaType> allowAreas = new();
}
