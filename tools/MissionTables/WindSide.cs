/*
 * Fills a SideBook with six side missions, numbered 3011 to 3016, and the idle lines of five of
 * their givers. Write is the entry point: it builds the two lost-object missions in place through
 * FindItem and calls one private method for each of the four errands. Those methods hand the book
 * to an Errand and chain its steps in the order the player meets them. The class keeps no state,
 * so the book is all the calls share. Mission, step and dialogue ids are typed by hand in runs
 * that pass from one mission to the next, so a new step must not reuse a neighbour's id.
 */
using Mobbit.Missions;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The side missions of the two wind towns and their road; the story opens them.</summary>
public static class WindSide
{
    public static void Write(SideBook book)
    {
        // FindItem is given a single step id, 30037, yet the next mission starts at 30040. The
        // second find goes from 30051 to 30054 in the same way, with three objects instead of one,
        // so a find has three step ids set aside whatever its count.
        FindItem.Write(book, new FindItem(3011, ("Lila's Lost Kite", "莉拉的风筝"), "k10040", 30037, 1, (4001, 900), (3505, 1))
        {
            findTarget = ("Find the kite #k10040# lost in the wind", "找回#k10040#被风吹走的风筝"),
            pickUp = Lines(
                L("k10040", "A gust snapped the string of my best kite and carried it off over the roofs!", "一阵大风吹断了我最好的那只风筝的线，把它吹过了屋顶！"),
                L("k10040", "It must have come down somewhere in town. Would you look for it?", "它应该掉在镇上的哪个地方了。你能帮我找找吗？"),
                H("I'll keep my eyes on the rooftops.", "我会留意屋顶的。")),
            undone = Lines(L("k10040", "It's red, with a long tail. You can't miss it!", "红色的，拖着长长的尾巴，一眼就能认出来！")),
            done = Lines(
                L("k10040", "My kite! Hardly a tear in it.", "我的风筝！几乎一点都没破。"),
                L("k10040", "Here, a little something. When the wind is kind, come fly it with me.", "这个小小心意给你。等风好的时候，来和我一起放风筝吧。")),
            greeting = Lines(L("k10040", "Feel that breeze? Perfect kite weather.", "感觉到这阵风了吗？最适合放风筝了。")),
            pickUpDialog = 10046, undoneDialog = 10047, doneDialog = 10048, greetingDialog = 10208,
        });
        Herd(book);
        Ruins(book);
        Mine(book);
        // Mae's opening line says Cole sent the player, which is how mission 3014 ends, so her
        // words only make sense after that one. The count 3 is also spoken as three spools in both
        // languages and must change with the text.
        FindItem.Write(book, new FindItem(3015, ("Mae's Golden Thread", "阿梅的金线"), "k10044", 30051, 3, (4001, 1000), (3507, 1))
        {
            findTarget = ("Find the spools #k10044# lost", "找回#k10044#弄丢的线轴"),
            pickUp = Lines(
                L("k10044", "Cole told me you were coming. I'm weaving the town banner, but my three spools of golden thread are gone.", "科尔说你会来。我正在织镇上的旗子，可我的三卷金线不见了。"),
                L("k10044", "The little ones that nest in the rafters love shiny things. They've hidden them around town, I'm sure.", "住在房梁上的小家伙最喜欢亮闪闪的东西，肯定是它们把线轴藏在镇上各处了。"),
                H("I'll bring them back.", "我会帮你找回来。")),
            undone = Lines(L("k10044", "Three spools, all golden. Look anywhere something small could hide them.", "三卷，都是金色的。小家伙能藏东西的地方都找找。")),
            done = Lines(
                L("k10044", "All three spools! The banner will be finished by the festival.", "三卷都找回来了！节日之前旗子就能织好了。"),
                L("k10044", "Please take this. Every banner I weave from now on will have a thread for you in it.", "请收下这个。以后我织的每一面旗子里，都会有一根线是为你织的。")),
            greeting = Lines(L("k10044", "Click, clack, click. The loom never sleeps.", "咔嗒、咔嗒。织布机从来不停。")),
            pickUpDialog = 10064, undoneDialog = 10065, doneDialog = 10066, greetingDialog = 10209,
        });
        Kitchen(book);
    }

    /// <summary>
    /// Each text is a pair, English first and Chinese second, the order in which Words reads it.
    /// Both halves are plain strings, so a swapped pair would still compile and put each text under
    /// the wrong language.
    /// </summary>
    private static void Herd(SideBook book)
    {
        // The result of the chain is dropped; what lasts goes into the book passed in here. Steps
        // 30040, 30041 and 30042 are talk, battle and report. Accept takes two dialogues: 10049 is
        // the offer, 10050 a single line for a player who comes back with the job undone. Defeat
        // takes no dialogue id, so Finish goes on with 10051.
        new Errand(book, 3012, ("Tobin's Frightened Flock", "托宾受惊的畜群"), "k10041", false, (4001, 900), (3055, 3))
            .Accept(30040, ("Hear out #k10041#", "听听#k10041#怎么说"), 10049, Lines(
                    L("k10041", "Shadowy sprouts come out at dusk and scare my flock half to death.", "一到黄昏，那些影子般的小苗就跑出来，把我的牲口吓得半死。"),
                    L("k10041", "Chase a few off, and my animals might sleep tonight.", "帮我赶走几只吧，今晚我的牲口也许就能睡个好觉了。"),
                    H("Leave it to me.", "交给我吧。")),
                10050, L("k10041", "They were out again last night. My poor flock.", "昨晚它们又出来了。我可怜的牲口啊。"))
            .Defeat(30041, 3, ("Defeat 3 #k3010056# at dusk", "在黄昏时打败3只#k3010056#"))
            .Finish(30042, "k10041", ("Tell #k10041# the flock is safe", "告诉#k10041#畜群安全了"), 10051,
                L("k10041", "Not a single bleat of fright all evening! Thank you, friend.", "一整晚都没有一声惊叫！谢谢你，朋友。"),
                L("k10041", "My animals love these berries. I'd wager your creatures will too.", "我的牲口最爱吃这种树果，你的精灵肯定也喜欢。"));
        // Greeting ids have a run of their own: the two finds hold 10208 and 10209 and the errands
        // go on from 10210, so this number does not follow the errand's 10051.
        book.Greeting("k10041", 10210, L("k10041", "Easy there, easy. The flock's skittish today.", "慢点，慢点。今天畜群有点受惊。"));
    }

    private static void Ruins(SideBook book)
    {
        // An errand without a battle: Talk sends the player to a second speaker and Finish returns
        // to the giver. The answer, west in the morning and south at dusk, is spoken by Lila in
        // Talk and repeated in Finish, so both places must change together, in both languages. The
        // dialogue ids pass from 10054 to 10056.
        new Errand(book, 3013, ("Notes on the Wind", "风之笔记"), "k10018", false, (4001, 800), (4002, 400))
            .Accept(30043, ("Hear out #k10018#", "听听#k10018#怎么说"), 10052, Lines(
                    L("k10018", "I study how the wind shapes this land. Lila the kite maker reads the wind better than any book.", "我在研究风是怎样塑造这片土地的。风筝匠莉拉比任何书都更懂风。"),
                    L("k10018", "Would you ask her which way the great winds blow in spring? I'm too shy to ask myself.", "你能帮我问问她，春天的大风从哪个方向吹来吗？我自己不好意思去问。"),
                    H("I'll ask her for you.", "我帮你去问。")),
                10053, L("k10018", "Did Lila say anything about the spring winds?", "莉拉有没有说起春天的风？"))
            .Talk(30044, "k10040", ("Ask #k10040# about the spring winds", "向#k10040#打听春天的风"), 10054,
                L("k10040", "The spring winds? From the west in the morning and the south at dusk. Every kite maker knows that.", "春天的风？早上从西边来，傍晚从南边来。每个风筝匠都知道。"),
                L("k10040", "Tell Ines she can come fly a kite with me. That's the best way to learn.", "告诉伊内丝，她可以来和我一起放风筝，这是最好的学习方法。"))
            .Finish(30045, "k10018", ("Bring Lila's answer to #k10018#", "把莉拉的回答带给#k10018#"), 10056,
                L("k10018", "West in the morning, south at dusk! That fits everything in my notes.", "早上西风，傍晚南风！这和我笔记里的一切都对上了。"),
                L("k10018", "And she invited me to fly a kite? Oh my. Thank you, truly.", "她还邀请我去放风筝？天哪。真的谢谢你。"));
        book.Greeting("k10018", 10211, L("k10018", "Please don't move those papers; they're in a very particular order.", "请别动那些纸，它们的顺序很讲究的。"));
    }

    private static void Mine(SideBook book)
    {
        // The steps follow the giver's own request: ask Bruno first, then clear the tunnels. Count
        // takes one number more than Defeat, here 10044, which ends in the same digits as the key
        // #k3010044# in its title, so edit the two as a pair. The amounts 3 and 2 are typed again
        // inside the titles, not filled in from the arguments.
        new Errand(book, 3014, ("Trouble in the Mine", "矿井里的麻烦"), "k10043", false, (4001, 1100), (3509, 1))
            .Accept(30046, ("Hear out #k10043#", "听听#k10043#怎么说"), 10057, Lines(
                    L("k10043", "Water's been seeping into the lower mine, and coral kits came in with it. They nip at the miners' boots.", "下层矿井一直在渗水，珊瑚小精灵也跟着钻了进来，老咬矿工的靴子。"),
                    L("k10043", "Bruno the chef feeds half the town. Ask him what draws them, then clear the tunnels.", "厨师布鲁诺喂饱了半个镇子的人，去问问他什么东西在吸引它们，然后把坑道清理干净。"),
                    H("On my way.", "我这就去。")),
                10058, L("k10043", "The miners won't go down until those kits are gone.", "那些小家伙不走，矿工们就不肯下井。"))
            .Talk(30047, "k10022", ("Ask #k10022# what draws the creatures", "问问#k10022#是什么吸引了精灵"), 10059,
                L("k10022", "Coral kits in the mine? Ha! The miners throw their fish scraps down the shaft. Of course they come.", "矿井里有珊瑚小精灵？哈！矿工们把鱼骨头都扔进竖井里了，它们当然会来。"),
                L("k10022", "I'll have a word with them about their lunches. You deal with the kits.", "我会去跟他们说说午饭的事，小家伙们就交给你了。"))
            .Defeat(30048, 3, ("Defeat 3 #k3010062# in the lower mine", "在下层矿井打败3只#k3010062#"))
            .Count(30049, 10044, 2, ("Defeat 2 #k3010044# blocking the tunnel", "打败2只堵住坑道的#k3010044#"))
            .Finish(30050, "k10043", ("Tell #k10043# the tunnels are clear", "告诉#k10043#坑道清理干净了"), 10063,
                L("k10043", "The lower mine is clear? The crew can go back down tomorrow!", "下层矿井清理干净了？明天工人们就能下井了！"),
                L("k10043", "Mae the weaver has been in a state about her thread. She lives in the house by the well. Look in on her, would you?", "织女阿梅为她的线急得不得了。她住在井边那栋房子里，你去看看她好吗？"));
        book.Greeting("k10043", 10212, L("k10043", "Mind your head in the tunnels. Low ceilings.", "在坑道里小心头，顶很矮。"));
    }

    private static void Kitchen(SideBook book)
    {
        // The giver is the same k10022 who answers the question in mission 3014. The steps have
        // the shape of Herd: accept, defeat 3, report to the giver. Its ids, 30054 to 30056 and
        // 10067 to 10069, are the last of both runs in this class.
        new Errand(book, 3016, ("The Empty Larder", "空空的储藏室"), "k10022", false, (4001, 1000), (3056, 3), (3057, 3))
            .Accept(30054, ("Hear out #k10022#", "听听#k10022#怎么说"), 10067, Lines(
                    L("k10022", "Cat lords! Cat lords in my larder! They've eaten a week of cheese.", "猫君！我的储藏室里有猫君！它们吃掉了我一个礼拜的奶酪。"),
                    L("k10022", "Be a dear and chase them out. I'll cook you something special.", "好心人，帮我把它们赶出去吧，我给你做点特别的好吃的。"),
                    H("I'll get them out.", "我去把它们赶出来。")),
                10068, L("k10022", "I can hear them purring in there. Purring!", "我能听见它们在里面打呼噜，打呼噜！"))
            .Defeat(30055, 3, ("Defeat 3 #k3010060# in the larder", "在储藏室里打败3只#k3010060#"))
            .Finish(30056, "k10022", ("Tell #k10022# the larder is safe", "告诉#k10022#储藏室安全了"), 10069,
                L("k10022", "Not a whisker left! Bravo!", "一根胡子都不剩了！太棒了！"),
                L("k10022", "Take these berries. They make the finest pies, and your creatures will adore them.", "这些树果拿着，做馅饼最好吃，你的精灵也会喜欢的。"));
    }
}
