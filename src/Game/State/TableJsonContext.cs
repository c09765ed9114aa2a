using System.Text.Json;
using System.Text.Json.Serialization;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>
/// The readers of the editor tables' classes, generated when the game is built with the table reader's
/// settings, so reading a table at start needs neither reflection nor code compiled while the game runs.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(AreaAllowMar))]
[JsonSerializable(typeof(AreaDataMgr))]
[JsonSerializable(typeof(AudioDataManager))]
[JsonSerializable(typeof(BattleBuffDataMgr))]
[JsonSerializable(typeof(BattleDataMgr))]
[JsonSerializable(typeof(BornPointDataMgr))]
[JsonSerializable(typeof(DialogMgr))]
[JsonSerializable(typeof(DoorPlateDataMgr))]
[JsonSerializable(typeof(FightCheckDat))]
[JsonSerializable(typeof(FixedDataMar))]
[JsonSerializable(typeof(FruitLandDataMgr))]
[JsonSerializable(typeof(ItemCompositionMgr))]
[JsonSerializable(typeof(ItemDataMgr))]
[JsonSerializable(typeof(MallDataMgr))]
[JsonSerializable(typeof(MapData))]
[JsonSerializable(typeof(MissionDataMgr))]
[JsonSerializable(typeof(MobbitComMgr))]
[JsonSerializable(typeof(MobbitFeedDataMgr))]
[JsonSerializable(typeof(MobbitIncubatorDataMgr))]
[JsonSerializable(typeof(MobbitMgr))]
[JsonSerializable(typeof(SkillDataMgr))]
[JsonSerializable(typeof(StoryWalkDataMgr))]
[JsonSerializable(typeof(SuperEvolutionComposeData))]
[JsonSerializable(typeof(SuperEvolutionDataMGR))]
[JsonSerializable(typeof(TileMapTipsDataMgr))]
[JsonSerializable(typeof(limitLearnSkillMgr))]
public sealed partial class TableJsonContext : JsonSerializerContext;
