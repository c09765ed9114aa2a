/*
 * Registers missions 3025 to 3029 in the SideBook, using steps 30087 to 30102 without a gap. Two
 * missions are chained through Errand, one search goes through FindItem and one trade through
 * HandIns. Tower is wired by hand, since its accept step stays open until the climb is done, which
 * Errand does not offer. As with the fire towns, the book holds the whole result, and NpcRows
 * later picks out by name key what belongs to each NPC.
 */
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The side missions of the machine town and the tower errand; the story opens them.</summary>
public static class MachineSide
{
    public static void Write(SideBook book)
    {
        // Steps 30087 to 30089 start and end at k10057, so reminder 10105 is registered for the
        // fight 30088 alone. The target says 3 in words and Defeat gets 3 as its count; both must
        // agree.
        new Errand(book, 3025, ("Gloom in the Gears", "齿轮里的阴影"), "k10057", false, (4001, 1500), (3502, 1))
            .Accept(30087, ("Hear out #k10057#", "听听#k10057#怎么说"), 10104, Lines(
                    L("k10057", "Gloomhorns have nested in the big gearworks. Every time the wheels turn, they jam them with their horns.", "幽角在大齿轮机里安了家。齿轮一转，它们就用角把齿轮卡住。"),
                    L("k10057", "Clear out three of them and the town gets its clock back.", "赶走三只，镇上的钟就能重新走起来了。"),
                    H("I'll unjam your gears.", "我来让齿轮转起来。")),
                10105, L("k10057", "Still jammed. Tick, tick, clunk.", "还是卡着的。滴答、滴答、咔。"))
            .Defeat(30088, 3, ("Defeat 3 #k3010082# in the gearworks", "在齿轮机里打败3只#k3010082#"))
            .Finish(30089, "k10057", ("Tell #k10057# the gears are free", "告诉#k10057#齿轮转起来了"), 10106,
                L("k10057", "Listen to that! Tick, tock, tick, tock. The whole town is on time again.", "听！滴答、滴答。整个镇子又准时了。"),
                L("k10057", "This stone came out of the old mechanism. It's yours.", "这块石头是从旧机械里取出来的，送给你。"));
        // Registered once for k10057, who is visited again in the next mission for step 30091.
        book.Greeting("k10057", 10222, L("k10057", "Hand me that spanner, would you? No, the other one.", "把那把扳手递给我好吗？不是那个，另一把。"));

        // Steps 30090 to 30093 go from k10060 to k10057, through a fight and back. Talk 30091
        // waits for 30090, which is finished as soon as 30091 is taken. Reminder 10108 covers
        // 30091 and 30092, but not the closing talk at the giver. Species 10029 and the key
        // k3010029 in the text belong together.
        MissionDataInDB invention = new Errand(book, 3026, ("Ada's Invention", "艾达的发明"), "k10060", false, (4001, 1500), (4002, 800))
            .Accept(30090, ("Hear out #k10060#", "听听#k10060#怎么说"), 10107, Lines(
                    L("k10060", "My creature tracker is nearly finished! I only need a reading of glimmerdrakes in the wild.", "我的精灵追踪器就快完成了！只差野生辉龙的数据了。"),
                    L("k10060", "Ask Vik what frequency the gearworks hum at, then battle two glimmerdrakes while the tracker listens.", "先去问问维克齿轮机的嗡鸣是什么频率，再在追踪器运行时和两只辉龙对战。"),
                    H("Sounds scientific. I'm in.", "听起来很科学，算我一个。")),
                10108, L("k10060", "The tracker is waiting for its readings!", "追踪器还在等数据呢！"))
            .Talk(30091, "k10057", ("Ask #k10057# about the gearworks' hum", "向#k10057#打听齿轮机的嗡鸣"), 10109,
                L("k10057", "The hum? Forty-two turns a minute, same as always. Tell Ada not to blow anything up.", "嗡鸣？每分钟四十二转，一直都是。告诉艾达别把什么东西炸了。"))
            .Count(30092, 10029, 2, ("Battle 2 #k3010029# for the tracker", "为追踪器与2只#k3010029#对战"))
            .Finish(30093, "k10060", ("Bring the readings to #k10060#", "把数据交给#k10060#"), 10111,
                L("k10060", "The readings are perfect! The tracker works!", "数据完美！追踪器成功了！"),
                L("k10060", "Rusty the mechanic could use a sharp pair of eyes too. He's just down the street.", "机械师拉斯蒂也需要一双好眼睛帮忙，他就在街那头。"));
        book.Greeting("k10060", 10223, L("k10060", "Don't mind the smoke. It means it's working.", "别在意那些烟，冒烟说明它在运转。"));

        // The first id 30094 also claims 30095 for the finding and 30096 for the return; the trade
        // that follows starts at 30097.
        FindItem.Write(book, new FindItem(3027, ("Rusty's Lost Bolts", "拉斯蒂丢失的螺栓"), "k10056", 30094, 3, (4001, 1600), (3512, 1))
        {
            findTarget = ("Find the bolts #k10056# lost", "找回#k10056#丢失的螺栓"),
            pickUp = Lines(
                L("k10056", "Ada said you've got sharp eyes. I dropped three golden bolts from the tower lift, and they bounced all over town.", "艾达说你眼睛很尖。我从塔楼升降机上掉了三颗金螺栓，弹得满镇都是。"),
                L("k10056", "Without them the lift won't run. Can you find them?", "没有它们升降机就开不了。你能帮我找找吗？"),
                H("Three golden bolts. On it.", "三颗金螺栓，交给我。")),
            undone = Lines(L("k10056", "They're golden and about this big. They roll far on these streets.", "金色的，大概这么大。在这些街上能滚出老远。")),
            done = Lines(
                L("k10056", "That's all three! The lift will be running by tonight.", "三颗都齐了！今晚升降机就能运行了。"),
                L("k10056", "Here, for your trouble. Fine work.", "给，辛苦你了，干得漂亮。")),
            greeting = Lines(L("k10056", "If it squeaks, oil it. If it doesn't, oil it anyway.", "吱吱响就上油，不响也上油。")),
            pickUpDialog = 10112, undoneDialog = 10113, doneDialog = 10114, greetingDialog = 10224,
        });

        // Uses 30097 to 30099, leaving 30100 as the first step of the tower.
        HandIns.StrongOne(book);
        Tower(book);
    }

    /// <summary>The tower errand: taken in the dialogue box, done by climbing to floor 5, completed by a talk.</summary>
    private static void Tower(SideBook book)
    {
        const string tern = "k10062";
        MissionDataInDB parent = book.Parent(3029, ("The Time-Space Tower", "时空塔"), tern, false, (4001, 2000), (4003, 15));
        // Opening the parent mission unlocks its first step and puts the accept sign over the
        // giver, just as Errand's Accept does.
        parent.setMissionStateWhenUnLocked.Add(SideBook.Raise(30100, Mission.State.UnLocked));
        parent.setNPCSignWhenUnLocked.Add(book.Sign(tern, TaskSignType.AcceptS));

        MissionDataInDB accept = book.Step(parent, 30100, ("Hear out #k10062#", "听听#k10062#怎么说"));
        accept.pickUpDialogIds.Add(book.Dialog(10118,
            L(tern, "There is a tower where time and space fold together. Few trainers climb far.", "有一座塔，时间和空间在那里交叠。能爬得很高的训练师寥寥无几。"),
            L(tern, "Reach the fifth floor and come back to tell me what you saw.", "到达第五层，再回来告诉我你看见了什么。"),
            H("The fifth floor. I'll do it.", "第五层，我一定做到。")));
        accept.setNPCSignWhenPickUped.Add(book.Sign(tern, TaskSignType.None));
        // Taking 30100 takes the climb 30101 at once. The accept step itself stays taken for now,
        // where Errand would finish it at this point.
        accept.setMissionStateWhenPickUped.Add(SideBook.Raise(30101, Mission.State.PickUped));
        book.Offer(tern, 30100);

        MissionDataInDB climb = book.Step(parent, 30101, ("Climb to floor 5 of the time-space tower", "登上时空塔的第五层"));
        // Reaching the floor closes the accept step and takes the closing talk 30102, in that
        // order.
        climb.setMissionStateWhenFinished.Add(SideBook.Raise(30100, Mission.State.Finished));
        climb.setMissionStateWhenFinished.Add(SideBook.Raise(30102, Mission.State.PickUped));
        // The sign for the closing talk appears with the end of the climb, which is the same
        // moment 30102 is taken.
        climb.setNPCSignWhenFinished.Add(book.Sign(tern, TaskSignType.FinishS));
        // The reminder is tied to the climb alone; for 30102 the player is meant to talk to this
        // very NPC, so it has none.
        book.Pending(tern, 30101, book.Dialog(10119,
            L(tern, "The tower waits. Floor five, then come back to me.", "塔在等你。到第五层，再回来找我。")));

        // The last step: its sign is cleared on finishing, and its id is offered at the giver next
        // to 30100, so both the accepting and the completing talk hang on k10062.
        MissionDataInDB tell = book.Step(parent, 30102, ("Tell #k10062# what you saw", "把所见告诉#k10062#"));
        book.Dialog(10120,
            L(tern, "Floor five! Tell me, did the stairs move under your feet?", "第五层！告诉我，楼梯有没有在你脚下移动？"),
            H("They did. And the walls showed places I've never been.", "有。墙上还映出我从没去过的地方。"),
            L(tern, "Then the tower has accepted you. Take these, and climb higher when you are ready.", "那说明塔已经接纳了你。这些拿着，准备好了就爬得更高吧。"));
        tell.setNPCSignWhenFinished.Add(book.Sign(tern, TaskSignType.None));
        book.Offer(tern, 30102);
        book.Greeting(tern, 10225, L(tern, "Time is a river. Some of us like to sit by the bank.", "时间是一条河，有些人喜欢坐在岸边看。"));
    }
}
