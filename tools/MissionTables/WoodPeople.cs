/*
 * Registers 29 idle lines in a SideBook, grouped by kind of speaker, and the services of two of
 * those speakers. Write calls the four groups in turn, and each group is a flat run of Greeting
 * calls that join one character key, one dialogue id and one spoken line in two languages. The
 * class holds no state and tests no conditions, so when a line is heard is not decided here.
 */
using Mobbit.Missions;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>
/// What the wood's other people say when nothing else is waiting for them: the story's people between
/// their steps (nothing that a later step would contradict), the townsfolk, the Fernhollow shop and
/// healing centre, and the road's trainers once they are beaten.
/// </summary>
public static class WoodPeople
{
    /// <summary>
    /// The calls follow the dialogue ids: Story has 10248 to 10255, Townsfolk 10256 to 10266,
    /// Services 10267 and 10268, Trainers 10269 to 10276. WoodSide's greetings stop at 10247, just
    /// before. A line added to one of the first three groups can't take the next number, as the
    /// following group already holds it.
    /// </summary>
    public static void Write(SideBook book)
    {
        Story(book);
        Townsfolk(book);
        Services(book);
        Trainers(book);
    }

    private static void Story(SideBook book)
    {
        // The key is typed twice in each call, once for whose greeting it is and once inside L for
        // who speaks. The two match throughout, so change both when a line moves to another
        // character.
        book.Greeting("k10003", 10248, L("k10003", "Every creature we meet teaches the professor something new. I write it all down!", "我们遇到的每只精灵都能让教授学到新东西，我全都记下来了！"));
        book.Greeting("k10005", 10249, L("k10005", "Now, where did I put my glasses? Ah, on my nose. Are your creatures keeping well?", "咦，我的眼镜放哪儿了？啊，就在鼻子上。你的精灵都还好吧？"));
        // The mark #1# stands where the listener's name belongs. It is part of the text in both
        // languages, so keep it whole in each.
        book.Greeting("k10004", 10250, L("k10004", "Don't slack off, #1#! Next time we battle, I'm the one who wins.", "别偷懒啊，#1#！下次对战，赢的一定是我。"));
        book.Greeting("k10006", 10251, L("k10006", "What are you staring at? Run along, child.", "看什么看？一边玩去，小鬼。"));
        book.Greeting("k10007", 10252, L("k10007", "Don't look at me like that. I'm just, er, admiring the creatures.", "别那样看着我。我只是……呃，在欣赏精灵而已。"));
        book.Greeting("k10008", 10253, L("k10008", "A creature is a friend to understand, not a prize to own. Never forget that.", "精灵是需要理解的朋友，不是拿来占有的战利品。千万别忘了。"));
        book.Greeting("k10009", 10254, L("k10009", "The old mill hasn't turned in years, but the lake is as still and clear as ever.", "老磨坊好多年没转了，可湖水还是像从前一样清澈平静。"));
        book.Greeting("k10035", 10255, L("k10035", "Oakmere has stood by the lake since long before my time. Rest here as long as you like.", "早在我出生之前，橡湖镇就守在湖边了。想歇多久就歇多久吧。"));
    }

    private static void Townsfolk(SideBook book)
    {
        // This key stands outside the run below, where keys and ids rise together: k13003 has
        // 10257 and k13012 has 10266. That makes a skipped or doubled speaker easy to spot.
        book.Greeting("k12117", 10256, L("k12117", "My axe only takes fallen wood. The living trees are the creatures' homes.", "我的斧头只砍倒下的枯木。活着的树是精灵们的家。"));
        book.Greeting("k13003", 10257, L("k13003", "Up and down this road every morning. Best way to keep the legs strong!", "每天早上在这条路上来回走，腿脚才这么结实！"));
        book.Greeting("k13004", 10258, L("k13004", "Fresh flowers! Some creatures love the smell of them, you know.", "新鲜的花儿！告诉你，有些精灵可喜欢花香了。"));
        book.Greeting("k13005", 10259, L("k13005", "In my day we walked to the next town with a sandwich and a brave heart, and that was that.", "我们那时候，去邻镇只带一块三明治和一颗勇敢的心，就这么出发了。"));
        // Town names are plain text here, not marks, so renaming Fernhollow or Oakmere means
        // editing each line that speaks of it, in both languages.
        book.Greeting("k13006", 10260, L("k13006", "Can't stop, I'm training! One more lap round Fernhollow!", "停不下来，我在训练！再绕蕨谷镇跑一圈！"));
        book.Greeting("k13007", 10261, L("k13007", "The bread's still warm. My creature keeps the oven at just the right heat.", "面包还热乎着呢。我的精灵把烤炉的火候看得刚刚好。"));
        book.Greeting("k13008", 10262, L("k13008", "Shh! Something's nibbling... Oh. Just weed again.", "嘘！有东西在咬钩……哦，又是水草。"));
        book.Greeting("k13009", 10263, L("k13009", "Every letter in Oakmere passes through my hands. I hear the news before anyone!", "橡湖镇的每封信都要经过我的手。什么消息我都最先知道！"));
        book.Greeting("k13010", 10264, L("k13010", "The lake gives what it gives. Patience is the one bait that never runs out.", "湖里给什么就是什么。耐心才是永远用不完的鱼饵。"));
        book.Greeting("k13011", 10265, L("k13011", "I saw a creature with a shiny tail by the lake! Nobody believes me.", "我在湖边看见一只尾巴闪闪发亮的精灵！可谁都不信我。"));
        book.Greeting("k13012", 10266, L("k13012", "The willows keep the wind off my fields. Wild creatures like their shade too.", "柳树替我的田挡住了风，野生精灵也爱在树荫下乘凉。"));
    }

    /// <summary>The shop and the healing centre keep the services their map gives them.</summary>
    private static void Services(SideBook book)
    {
        book.Greeting("k13201", 10267, L("k13201", "Welcome to the Fernhollow Shop! Capture balls, medicine, all a trainer needs.", "欢迎光临蕨谷镇商店！精灵球、药品，训练师要的这里都有。"));
        // The greeting is only words; the shop is a separate entry tied to it by the key alone.
        // Without this line the book would hold a welcome to the shop but no service for this
        // speaker.
        book.Functions("k13201", FunctionUIs.OpenShop);
        book.Greeting("k13202", 10268, L("k13202", "Hello! Shall I look after your creatures? They'll be good as new.", "你好！要我照看一下你的精灵吗？它们会恢复如初的。"));
        // The same function as the Elmbrook nurse k10099 has in WoodSide, without the MobbStore
        // entry listed beside it there.
        book.Functions("k13202", FunctionUIs.ResetHpAndPP);
    }

    /// <summary>A trainer speaks only once beaten: until then a talk starts the battle.</summary>
    private static void Trainers(SideBook book)
    {
        // Nothing here tests for a win. Lines such as this one speak of the battle as over, so
        // they would sound wrong if they were reached before it.
        book.Greeting("k13101", 10269, L("k13101", "You beat me fair and square. My creature and I have a lot to learn.", "你赢得光明正大。我和我的精灵还有很多要学的。"));
        book.Greeting("k13102", 10270, L("k13102", "Little crawling creatures love this grass. I've caught three today already!", "小小的爬虫精灵最爱这片草丛。我今天已经抓到三只了！"));
        book.Greeting("k13103", 10271, L("k13103", "A battle, then a picnic. That's the perfect day out!", "先来场对战，再野餐一顿，这才是完美的出游！"));
        book.Greeting("k13104", 10272, L("k13104", "I'm camping here all week. The stars over Bramble Path are the best!", "我这一周都在这儿露营。荆棘小径上空的星星最美了！"));
        book.Greeting("k13105", 10273, L("k13105", "You're strong! I'll rest my creatures and think about where I went wrong.", "你真强！我得让精灵歇一歇，好好想想哪里出了错。"));
        book.Greeting("k13106", 10274, L("k13106", "Old Mill Road makes a fine walk. Mind the slippery stones by the lake.", "老磨坊路很适合散步。湖边的石头滑，要小心。"));
        book.Greeting("k13107", 10275, L("k13107", "Strong body, strong creatures! Your party fights with real spirit.", "身强体壮，精灵才强！你的队伍打得很有气势。"));
        book.Greeting("k13108", 10276, L("k13108", "The lake's cold this morning, but it wakes you right up!", "今天早上湖水有点凉，不过一下就让人精神了！"));
    }
}
