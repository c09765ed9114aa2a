/*
 * Builds a mission object for each side parent and step and hands it with its id to the add
 * callback, which owns the storing. Four local helpers cover the plain, talk and defeat steps and
 * the link to a later errand; scripted steps are created directly. Step ids run without a gap from
 * 30001 to 30110, and scripted steps rely on that, because SideStep finds its successor as hashId
 * + 1.
 */
using Mobbit.Missions.Side;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>
/// The side missions in registration order: each side parent (3001 to 3033, a plain mission) followed
/// by its steps, generic ones with their settings and scripted ones by class. Which steps belong to
/// which parent comes from the table rows' child lists.
/// </summary>
public static class SideMissions
{
    public const int FirstParent = 3001;
    public const int LastParent = 3033;

    /// <summary>
    /// Inserting or renumbering a step here also means checking the ids written as literals: the
    /// FollowUp targets below and the 30106 inside Mission_S_30_1.
    /// </summary>
    public static void Register(Action<int, Mission> add)
    {
        // Registers ids that need no class or settings of their own, parents and steps alike; each
        // id gets a separate Mission, so no state is shared between them.
        void Plain(params int[] ids)
        {
            foreach (int id in ids)
            {
                add(id, new Mission());
            }
        }

        // A talk step with its dialogue id and NPC key. Without followUp the stepInfo stays null
        // and no other NPC is set up when the talk is done.
        void Talk(int id, int dialog, string npc, StepInfo? followUp = null)
        {
            var step = new DialogMission { stepInfo = followUp };
            step.Init(dialog, npc);
            add(id, step);
        }

        // A battle step set up with one species id; Defeat(30007, 10039) makes step 30007 about
        // species 10039.
        void Defeat(int id, int species)
        {
            var step = new BattleMission();
            step.Init(species);
            add(id, step);
        }

        // Describes the NPC of a later errand so that talking to it starts the given mission. Key,
        // area and id have to agree with the step registered under that id, as nothing here
        // compares them.
        static StepInfo FollowUp(string npc, GameAreaType area, int mission) =>
            new() { npcKey = npc, area = area, loadState = LoadState.LoadAndActive, state = NPCBattleState.BattleAndSendMissionParam, missionId = mission };

        Plain(3001, 30001);
        Talk(30002, 10003, "k10034");
        Plain(3002, 30003);
        Talk(30004, 10006, "k10012");
        Plain(3003, 30005, 30006);
        Defeat(30007, 10039);
        Plain(30008);
        Talk(30009, 10013, "k10010");
        Plain(3004, 30010);
        Defeat(30011, 10044);
        Talk(30012, 10016, "k10032");
        Plain(3005);
        // These three work on the same NPC, k10033, and each leaves its record ready for the one
        // after it, so they belong together in this order.
        add(30013, new Mission_S_5_1());
        add(30014, new Mission_S_5_2());
        add(30015, new Mission_S_5_3());
        Plain(3006, 30016, 30017, 30018, 30019);
        // Ending this talk opens errand 3008: k10020 is placed in WA_T1_H4_L1 and a talk with it
        // starts 30026, the Mission_S_8_1 registered below, which uses the same key.
        Talk(30020, 10025, "k10036", FollowUp("k10020", GameAreaType.WA_T1_H4_L1, 30026));
        Plain(3007, 30021, 30022);
        Defeat(30023, 10011);
        Plain(30024);
        Talk(30025, 10032, "k10015");
        Plain(3008);
        add(30026, new Mission_S_8_1());
        add(30027, new Mission_S_8_2());
        Talk(30028, 10035, "k10020");
        Plain(3009, 30029);
        Defeat(30030, 10013);
        Talk(30031, 10038, "k10014");
        Plain(3010, 30032, 30033);
        Defeat(30034, 10018);
        Plain(30035);
        Talk(30036, 10045, "k10038");
        Plain(3011);
        add(30037, new Mission_S_11_1());
        add(30038, new Mission_S_11_2());
        Talk(30039, 10048, "k10040");
        Plain(3012, 30040);
        Defeat(30041, 10056);
        Talk(30042, 10051, "k10041");
        Plain(3013, 30043, 30044);
        Talk(30045, 10056, "k10018");
        Plain(3014, 30046, 30047);
        Defeat(30048, 10062);
        Plain(30049);
        Talk(30050, 10063, "k10043", FollowUp("k10044", GameAreaType.WI_T2_H5_L1, 30051));
        Plain(3015);
        add(30051, new Mission_S_15_1());
        add(30052, new Mission_S_15_2());
        Talk(30053, 10066, "k10044");
        Plain(3016, 30054);
        Defeat(30055, 10060);
        Talk(30056, 10069, "k10022");
        Plain(3017, 30057, 30058, 30059, 30060);
        Talk(30061, 10075, "k10029", FollowUp("k10047", GameAreaType.FI_T1_H9_L1, 30067));
        Plain(3018, 30062, 30063);
        Defeat(30064, 10028);
        Plain(30065);
        Talk(30066, 10082, "k10045");
        Plain(3019);
        add(30067, new Mission_S_19_1());
        add(30068, new Mission_S_19_2());
        Talk(30069, 10085, "k10047");
        Plain(3020, 30070);
        Defeat(30071, 10026);
        Talk(30072, 10088, "k10048");
        Plain(3021, 30073);
        Defeat(30074, 10033);
        Talk(30075, 10091, "k12095");
        Plain(3022);
        add(30076, new Mission_S_22_1());
        add(30077, new Mission_S_22_2());
        Talk(30078, 10094, "k12029");
        Plain(3023, 30079, 30080, 30081, 30082);
        Talk(30083, 10100, "k12108");
        Plain(3024);
        add(30084, new Mission_S_24_1());
        // Built by hand because none of the helpers makes a CatchMission; it asks for three
        // creatures of species 10031, and the reward in 30086 follows it.
        var handIn = new CatchMission();
        handIn.Init(10031, 3);
        add(30085, handIn);
        add(30086, new Mission_S_24_3());
        Plain(3025, 30087);
        Defeat(30088, 10082);
        Talk(30089, 10106, "k10057");
        Plain(3026, 30090, 30091, 30092);
        // Links errand 3026 to 3027: k10056 in MA_T1 starts 30094, whose class Mission_S_27_1
        // names the same NPC.
        Talk(30093, 10111, "k10060", FollowUp("k10056", GameAreaType.MA_T1, 30094));
        Plain(3027);
        add(30094, new Mission_S_27_1());
        add(30095, new Mission_S_27_2());
        Talk(30096, 10114, "k10056");
        Plain(3028);
        // The order is fixed by nextId: 30097 sends the found creature to 30098, and 30098 looks
        // up 30099 as a CreatureReward to check that the reward can be made before it takes
        // anything.
        add(30097, new Mission_S_28_1());
        add(30098, new Mission_S_28_2());
        add(30099, new Mission_S_28_3());
        Plain(3029);
        add(30100, new Mission_S_29_1());
        add(30101, new Mission_S_29_2());
        Talk(30102, 10120, "k10062");
        Plain(3030);
        // On arrival 30103 sends the player straight on to 30104 and also hands k14025 the talk
        // for 30106, the last step of the next parent.
        add(30103, new Mission_S_30_1());
        add(30104, new Mission_S_30_2());
        Plain(3031);
        add(30105, new Mission_S_30_3());
        add(30106, new Mission_S_30_4());
        Plain(3032);
        add(30107, new Mission_S_31_1());
        add(30108, new Mission_S_31_2());
        Plain(3033);
        // 30109 finishes itself and hands k15048 over to 30110, so the two ids have to stay
        // adjacent.
        add(30109, new Mission_S_32_1());
        add(30110, new Mission_S_32_2());
    }
}
