using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>The fixed map data table: NPC paths and rows, transfer points, task tiles, map objects, fast travel, creature heights and loading texts.</summary>
public sealed class FixedDataMar
{
    public List<MoveCtrlNode> moveDatas = new();
    public List<NPCAreaData> npcAreaDatas = new();
    public List<TPTwain> tpTwains = new();
    public List<PassCheckNode> checkNodes = new();
    public List<MSTwain> msTwains = new();
    public List<TaskEventData> taskEventDatas = new();
    public List<MutableObjData> mutObjDatas = new();
    public List<FastTravelPoint> fastTravelDatas = new();
    public List<ElvesHightData> elvesHightDatas = new();

    /// <summary>The localisation keys of the loading screen's texts.</summary>
    public List<string> loadingTexKey = new();

    public (List<MoveCtrlNode> moveDatas, List<NPCAreaData> npcAreaDatas) GetRoleMarData() => (moveDatas, npcAreaDatas);

    public (List<TPTwain> tpTwains, List<PassCheckNode> checkNodes, List<MSTwain> msTwains) GetTransferData() => (tpTwains, checkNodes, msTwains);

    public List<TaskEventData> GetTaskEventData() => taskEventDatas;

    public List<MutableObjData> GetMutObjData() => mutObjDatas;

    public List<FastTravelPoint> GetFastTravelData() => fastTravelDatas;

    public List<ElvesHightData> GetElvesHeightData() => elvesHightDatas;

    public List<string> GetLoadingTextData() => loadingTexKey;
}
