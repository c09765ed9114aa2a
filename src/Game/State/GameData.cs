/*
 * Holds a slot's progress as plain public fields: currencies, the hero's position, creatures, bag,
 * missions, map objects and the counters of the side features. Nothing here checks or clamps a
 * value, so limits such as MAXNUMBER bind only where other code applies them. JCUtils turns such
 * an object into JSON, seals it with a checksum and enciphers it, and reads it back the other way.
 * A field's name and initial value are therefore part of the file format: under a new name the
 * stored value is no longer found, and the field falls back to its initial value.
 */
using System.Text.Json.Serialization;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>
/// The whole saved state of one save slot. Every public field is written to the slot file under its own
/// name, in this order; the constructor's values are the defaults that older files rely on.
/// The operations are in the other parts of this class.
/// </summary>
public sealed partial class GameData
{
    public const int MAX_MOBBIT_SIZE = 6;
    /// <summary>
    /// The format numbers rise by one with each constant, 23 to 26. M_92_2_Bug_Fixed, the step to
    /// version 25, thus belongs to VERSION_2_1_7.
    /// </summary>
    public const int VERSION_2_1_5 = 23;
    public const int VERSION_2_1_6 = 24;
    public const int VERSION_2_1_7 = 25;
    public const int VERSION_2_2_0 = 26;
    /// <summary>
    /// A literal of its own, equal to VERSION_2_2_0; adding a higher version constant does not
    /// raise it, so both must change together.
    /// </summary>
    public const int VERSION_MAX = 26;
    /// <summary>
    /// A second, separate count: release 2.1.5 is 3 here but 23 among the VERSION constants, so
    /// numbers of the two series must not be compared with each other.
    /// </summary>
    public const int BUG_VERSION_1_0_0 = 0;
    public const int BUG_VERSION_2_1_5 = 3;
    public const int BUG_VERSION_MAX = 3;
    public const int MAXNUMBER = 9999999;
    public const int PROGRESSMAXNUMBER = 20;

    // Bookkeeping and timers.
    public bool event_10128;
    public bool event_k10098;
    public string? nami_cd;
    public string? fruitLand_cd;
    public string? fruitLand_auto;
    public List<FruitLandData> landDatas = new();
    public List<ItemData> autoPicks = new();
    public int stepCounter100;
    public bool IsFirstPlayTutorial_Learner;
    /// <summary>
    /// Needs its initializer: a plain bool starts false, so without it a new game, or a file that
    /// lacks the field, would begin with the opposite value.
    /// </summary>
    public bool CoinLotteryForFree = true;
    public bool DiamondLotteryForFree = true;
    public bool AnimalLockPaid;
    public int bugVer;
    public int version;
    public int diamond;
    public int gold;
    public int gamecenterTicket;
    public int reward_video_progress;
    /// <summary>
    /// A number kept as text, so it must be parsed before it is compared or added to. It starts at
    /// "1", while FightClubTime starts at "0".
    /// </summary>
    public string? timeSpaceCDTime = "1";
    public int timeSpaceInCount;
    public string? FightClubTime = "0";
    public int FightClubCount;
    public int autoHPCount;
    public int autoPPCount;
    public int autoBUFFCount;
    /// <summary>
    /// Null until something assigns it, unlike most lists here, which start empty; check for null
    /// before looping or adding.
    /// </summary>
    public List<int>? v_ship;
    public string? fileName;
    public List<AchiData> achiDataList = new();
    public int achiPoint;
    public AchiToolData? toolData;
    public List<bool> achiBoxStateList = new();
    public int exp;
    public string? date;

    // The hero and the position.
    public MapAreaType mapType;
    public GameAreaType areaType;
    public int x;
    public int y;
    public RoleDir direction;
    public int inLayer = 9;
    public PlayerType mType;
    public PlayState playState;
    public bool isInRun;
    public bool isInWater;
    public HenchmanLoadData? henchmanData;
    /// <summary>
    /// Starts at -1 rather than the int default 0, so an untouched field can be told from one that
    /// was set to 0.
    /// </summary>
    public int targetStoryMissionId = -1;
    public bool allowResetAllHpAndPP;
    public bool allowOpenStoreInBag;
    public string? playerName;
    public string? rivalName;
    public FastTravelPoint? quickRetuenPos;

    // Creatures, bag and the saved world.
    public List<MobbitData> mobbits = new();
    /// <summary>The bag's stacks; changed through the bag's methods, or followed by <see cref="NoteBagChanged"/>.</summary>
    public List<ItemData> items = new();
    public bool isPassWindCity;
    public int currentFloor_windCity = -1;
    public List<MobbitData> store = new();
    public List<MissionData> missions = new();
    public List<MobbitOpen> mobbitMap = new();
    public List<NPCLoadData> allNpcLoadData = new();
    public List<NPCLoadData> taskNpcLoadData = new();
    /// <summary>
    /// Each entry names an object by id, map, area and tile, with a LoadState of -1 for not loaded,
    /// 0 for active and 1 for inactive. A newly made entry holds 0, so it counts as active unless
    /// set otherwise.
    /// </summary>
    public List<ItemLoadData> itemLoadData = new();
    public List<NPCSavData> npcAreaPoints = new();
    public List<MapActNode> mapActAreas = new();
    public List<int> ItemhashId = new();
    public List<int> GiftID = new();
    public string? CurrdataTime = string.Empty;
    public string? CurrdataClick = string.Empty;
    public bool Compensation;
    public bool GiftReset = true;
    public FCLvdata? FightClub;
    public bool isPassFireCity;
    public List<BrainGameData> brainGameData = new();

    // Celestial-monster and chaos challenges.
    public bool isChallangeFireCelestialMonster;
    public bool isChallangeWaterCelestialMonster;
    /// <summary>
    /// This count and the success count below start at 1, while challangeCelestialMonsterCount
    /// starts at 0; after two increments they read 3 and 2.
    /// </summary>
    public int challangeWaterCelestialMonsterCount = 1;
    public int successChallangeWaterCelestialMonsterCount = 1;
    public bool isChallangeWoodCelestialMonster;
    public bool isChallangeWindCelestialMonster;
    public int challangeCelestialMonsterCount;
    public bool isChallangeMachineCelestialMonster;
    public bool isChallangeThunderCelestialMonster;
    public bool isChallangeSoilCelestialMonster;
    public bool isChallangeWrestleCelestialMonster;
    public int woodInspire;
    public int waterInspire;
    public int windInspire;
    public int fireInspire;
    public int machineInspire;
    public int thunderInspire;
    public int soilInspire;
    public int WrestleInspire;
    public int timeSpaceInspire;
    public bool canChallangeThunderCelestialMonster;
    public int MobbitChoasBattleVictoried;

    // Play time, light masks, boosters and the remaining features.
    public string? logBeginPlayGameTime;
    public int playHourCount;
    public int playMinuteCount;
    /// <summary>
    /// Null in a new game, as v_ship is, so a reader has to allow for a missing list as well as an
    /// empty one.
    /// </summary>
    public List<LMaskActNode>? lmaskActNodes;
    public bool isPassRemoveGame;
    public AreaRestrict? areaRestrict;
    public RankTypeCount Yatk;
    public RankTypeCount Ydef;
    public RankTypeCount Yexp;
    public List<RankTypeCount> listRTC = new();
    public int noEncountCount;
    public int atkItemCount;
    public int atksatkUp;
    public int defItemCount;
    public int defsdefUp;
    public int expCount;
    /// <summary>
    /// JSON has no number form for NaN or the infinities, and the serializer throws on them by
    /// default. With this setting positive infinity is written as the string "Infinity" and read
    /// back as a float, so one such value cannot stop the whole save.
    /// </summary>
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    public float expUp;
    public List<EquipHolder> eHolders = new();
    public TSLayerData? tsLayerData;
    public int currentWeek;
    public int watch_times;
    public bool isTheFirstLottery = true;
    public List<int> isTheFirstToBattleWithMonsterList = new();
    public bool isCanClickTiaoheJiqi;
    public bool isCanClickTiaoheBtn;
    public bool isTheFirstToInTiaohe = true;
    public string? mobbitRentIcon = string.Empty;
    public bool isFirstSetMobbitRentIcon = true;
    public List<int> isPassToBattleInBossCopyList = new();
    /// <summary>
    /// The 10 applies only where no value is stored; a count used up to 0 is saved as 0 and comes
    /// back as 0.
    /// </summary>
    public int ruchangCount = 10;
    public int guanqia;
    /// <summary>
    /// JSON object keys are text, so the pair 3 and 2 is stored as "3": 2 and its key is parsed
    /// back to an int on loading. A key never added is absent, and the indexer throws for it; use
    /// TryGetValue.
    /// </summary>
    public Dictionary<int, int> starLevel = new();
    public bool isTheFirstEnterFuben = true;
    public List<int> kaiqiSuoyinList = new();
    public int CopyBossIndex;
    public bool SelfWin;
    public bool isEnterInBtn;
    public int timeAtuoRuchang;
    public bool isTheFirstUseRuchang;
    public Dictionary<int, int> changeMbxIndex = new();
    public List<MobbitData> mobbitRentList = new();
    public bool isUseMbxRentToFighting;
    public bool isSystemMbxRent;
    public int mbxRentIndex;
    public MobbitData? mbxRent;
    public bool isTheFirstSetMbxRent = true;
    public bool isOpenQuickEnter;
    public int celeBattleIndex;
    public int celeBattleRuchangCount = 20;
    /// <summary>
    /// Has three states per key: true, false and absent. Code that treats absent as false must say
    /// so, for example with GetValueOrDefault.
    /// </summary>
    public Dictionary<int, bool> isCeleBattleWin = new();
    public int celeBattleTimeToAutoRuchangCount;
    public bool isResetCeleBattle;
    public int celeBattleDay;
    public Dictionary<int, bool> isCeleBattleFirstWin = new();
    public bool isUseCeleStone = true;
}
