/*
 * Writes the side missions 3030 to 3033 into the SideBook passed to Write, one private method per
 * mission. Each method starts a parent row, puts two steps under it, and ties dialogues and state
 * changes to those steps by number. The steps are linked in one of two directions: in Escort and
 * FarCreature the first step, once finished, raises the second, while in Blending and Message
 * finishing the second step finishes the first. All mission, step and dialogue numbers are written
 * by hand, so keeping them unique is up to whoever adds a mission.
 */
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The escort and the single talks of the later regions; the story opens them.</summary>
public static class TalkSide
{
    public static void Write(SideBook book)
    {
        Escort(book);
        Blending(book);
        Message(book);
        FarCreature(book);
    }

    private static void Escort(SideBook book)
    {
        const string bea = "k10063";
        // The parent is given 30103 before that step's row is written by the next call, so the two
        // numbers must change together. The other three methods repeat their first step's number
        // in the same way.
        MissionDataInDB parent = book.Started(3030, ("The Lost Traveller", "迷路的旅人"), bea, 30103, (4001, 1500), (3008, 2));
        // The marks in the titles hold the key itself, #k10063#, and not the constant bea.
        // Changing the constant alone leaves the old key in both languages.
        MissionDataInDB walk = book.Step(parent, 30103, ("See #k10063# safely down the road", "护送#k10063#平安下山"), 2);
        walk.pickUpDialogIds.Add(book.Dialog(10121,
            L(bea, "I came up here to see the view and now I can't find the way down. Everything looks the same!", "我是上来看风景的，结果找不到下去的路了。到处看起来都一样！"),
            L(bea, "Would you walk with me? I'll go first; just stay close behind.", "你能陪我走一段吗？我走前面，你跟紧一点就好。"),
            H("Let's go together.", "我们一起走吧。")));
        // Finishing the walk, 30103, moves the farewell, 30104, straight to PickUped. This is the
        // only link between the two steps in this method, and it goes by number, so renumbering
        // the farewell means editing this line too.
        walk.setMissionStateWhenFinished.Add(SideBook.Raise(30104, Mission.State.PickUped));

        MissionDataInDB thanks = book.Step(parent, 30104, ("Say goodbye to #k10063#", "和#k10063#道别"));
        thanks.pickUpDialogIds.Add(book.Dialog(10122,
            L(bea, "There's the road home! I'd have wandered up there all night without you.", "那就是回家的路！没有你，我大概要在上面转一整夜。"),
            L(bea, "Please, take this. And if you're ever near the thunder town, my friend Maris would love to meet you.", "请收下这个。要是你去雷电镇，我的朋友玛丽丝一定很想见见你。")));
        // Greetings take their numbers from a separate run, 10226 to 10231 in this class, while
        // the dialogues of the steps use 10121 to 10131.
        book.Greeting(bea, 10226, L(bea, "What a view! Though I'd rather see it from the road.", "风景真美！不过我还是更想在路上看。"));
    }

    private static void Blending(SideBook book)
    {
        const string jun = "k14043";
        const string maris = "k14025";
        MissionDataInDB parent = book.Started(3031, ("The Blending Machine", "调和机"), jun, 30105, (4001, 1200), (3513, 1));
        // Lines bundles the opening speech into one argument so that a second dialogue, 10124, can
        // follow it in the same call. That one repeats where to find Maris for a player who comes
        // back to Jun too early.
        book.Ask(parent, 30105, ("Hear out #k14043#", "听听#k14043#怎么说"), 10123, Lines(
            L(jun, "I finally fixed the old blending machine! But only Maris knows how to work it properly.", "我终于把那台老调和机修好了！可是只有玛丽丝知道怎么正确使用它。"),
            L(jun, "She's in the house by the square. Ask her to show you.", "她就在广场边的房子里，去请她教你吧。"),
            H("I'll go see her.", "我这就去找她。")),
            10124, L(jun, "Maris is in the house by the square. She'll show you the machine.", "玛丽丝在广场边的房子里，她会教你用那台机器。"));

        MissionDataInDB learn = book.Step(parent, 30106, ("Learn the machine from #k14025#", "向#k14025#学习使用调和机"));
        learn.pickUpDialogIds.Add(book.Dialog(10125,
            L(maris, "Jun fixed it? Then let me show you. Two items go in here, you turn this, and out comes something new.", "阿俊修好了？那我来教你。把两样道具放进这里，转一下这个，就会变出新东西。"),
            L(maris, "That's all there is to it. The machine is yours to use whenever you like.", "就这么简单。这台机器你随时都可以用。"),
            H("Thank you, Maris!", "谢谢你，玛丽丝！")));
        // The link runs backwards here: Jun's request, 30105, is raised to Finished when the
        // lesson with Maris, 30106, is finished.
        learn.setMissionStateWhenFinished.Add(SideBook.Raise(30105, Mission.State.Finished));
        book.Greeting(jun, 10227, L(jun, "Bzzt! Oops. That one's still live.", "滋滋！哎呀，那根线还带着电。"));
        book.Greeting(maris, 10228, L(maris, "Everything blends with everything, given patience.", "只要有耐心，万物都能调和。"));
    }

    private static void Message(SideBook book)
    {
        const string tove = "k12005";
        const string ari = "k11005";
        MissionDataInDB parent = book.Started(3032, ("A Message for the Scout", "给侦察兵的口信"), tove, 30107, (4001, 900), (3009, 2));
        book.Ask(parent, 30107, ("Hear out #k12005#", "听听#k12005#怎么说"), 10126, Lines(
            L(tove, "Scout Ari is out on the road and doesn't know the storm is coming. I can't leave my post.", "侦察兵阿里还在路上，不知道暴风雨要来了。我不能离开岗位。"),
            L(tove, "Tell him to come back before dark. Please hurry!", "告诉他天黑前一定要回来。拜托快一点！"),
            H("I'll find him.", "我去找他。")),
            10127, L(tove, "Ari is somewhere on the road out of town. Hurry, the clouds are gathering!", "阿里就在出镇的路上。快去，乌云已经聚起来了！"));

        MissionDataInDB tell = book.Step(parent, 30108, ("Give the message to #k11005#", "把口信带给#k11005#"));
        tell.pickUpDialogIds.Add(book.Dialog(10128,
            L(ari, "A storm? I hadn't noticed, I was watching the birds. Thank you, I'll head back at once.", "暴风雨？我一直在看鸟，都没注意到。谢谢你，我马上回去。"),
            L(ari, "Take these for your trouble. Tell Tove I'm on my way.", "这些给你，辛苦了。告诉托芙我这就回去。")));
        // Closes Tove's request, 30107, once Ari has heard the message in 30108. The result of Ask
        // is not kept above, so the request is reached by its number.
        tell.setMissionStateWhenFinished.Add(SideBook.Raise(30107, Mission.State.Finished));
        book.Greeting(tove, 10229, L(tove, "Messages in, messages out. Never a quiet day.", "口信进进出出，一天都不得闲。"));
        book.Greeting(ari, 10230, L(ari, "Shh. There's a rare bird in that tree.", "嘘，那棵树上有一只稀有的鸟。"));
    }

    private static void FarCreature(SideBook book)
    {
        const string vance = "k15048";
        MissionDataInDB parent = book.Started(3033, ("Tales from Afar", "远方的故事"), vance, 30109, (4001, 2500), (4003, 20));
        // Uses Step and not Ask because the request carries no reminder of its own; the reminder,
        // 10131, belongs to the second step.
        MissionDataInDB ask = book.Step(parent, 30109, ("Hear out #k15048#", "听听#k15048#怎么说"));
        ask.pickUpDialogIds.Add(book.Dialog(10129,
            L(vance, "In my youth I crossed every sea. But my legs are old now, and I miss the creatures of the far lands.", "年轻时我走遍了四海。可现在腿脚老了，我很怀念远方的精灵。"),
            L(vance, "Would you show me one? Just one creature from far away, in your party.", "你能给我看看吗？只要一只来自远方的精灵，带在你的队伍里就行。")));
        // Once Vance has been heard out, 30110 goes straight to PickUped, so the player can go on
        // to showing him a creature.
        ask.setMissionStateWhenFinished.Add(SideBook.Raise(30110, Mission.State.PickUped));

        MissionDataInDB show = book.Step(parent, 30110, ("Show #k15048# a creature from afar", "给#k15048#看一只远方的精灵"));
        show.pickUpDialogIds.Add(book.Dialog(10130,
            L(vance, "Oh... oh my. I haven't seen one of these in fifty years.", "哦……天哪。我已经五十年没见过这种精灵了。"),
            L(vance, "Thank you, #3#. You've given an old man a happy day. Take these; an explorer should never travel light.", "谢谢你，#3#。你让一个老人度过了开心的一天。这些拿着，探险家出门可不能两手空空。")));
        // This field holds a single number, unlike the list pickUpDialogIds: a second assignment
        // would replace 10131, where Add keeps what is already there.
        show.undoneDialogId = book.Dialog(10131,
            L(vance, "No, no, those are creatures of these parts. I mean one from truly far away.", "不不，这些都是本地的精灵。我说的是真正来自远方的那种。"));
        book.Greeting(vance, 10231, L(vance, "Sit, sit. Have I told you about the glass desert?", "坐，坐。我给你讲过玻璃沙漠的事吗？"));
    }
}
