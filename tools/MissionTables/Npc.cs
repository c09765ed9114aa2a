using Mobbit.World;

namespace Mobbit.MissionTables;

/// <summary>
/// An NPC the side missions talk about: its name, its look (the NPC type that names its portrait) and
/// where it stands. The names of NPCs the world already has are the world's (<see cref="named"/> false).
/// </summary>
public sealed record Npc(string key, Words name, string look, MapAreaType map, GameAreaType area, int x, int y, bool named = true);
