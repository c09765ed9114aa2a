/*
 * Fills a SideBook with five side missions, numbered 3001 to 3005, and with idle lines for their
 * speakers and other townspeople. Write calls one method for each mission and then Greetings. The
 * first four missions chain their steps on an Errand, which is given the book to write into.
 * Wanderer works one level lower: it gets step records from the book, sets their dialogues by hand
 * and has each step unlock the next. The book is the only shared state, and the step ids run
 * unbroken from 30001 to 30015 across the five methods.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The side missions of Elmbrook and the wood: open from the start, except the wanderer's walks.</summary>
public static class WoodSide
{
    /// <summary>
    /// Missions go in by id, 3001 to 3005. Greetings comes last but does not hold the wanderer's
    /// idle line, which Wanderer adds itself.
    /// </summary>
    public static void Write(SideBook book)
    {
        Letter(book);
        Goggles(book);
        TrailTest(book);
        Seedlings(book);
        Wanderer(book);
        Greetings(book);
    }

    /// <summary>What the people of Elmbrook, its road and the Oakmere errands say when they have nothing else to say, the nurse's services, and the debris trader's in the Fernhollow lab.</summary>
    private static void Greetings(SideBook book)
    {
        // The eight people who speak in the four errands each have an idle line in this method,
        // since the errand chains carry only mission dialogues. The ids here run from 10232 to
        // 10247 and WoodPeople goes on from 10248, so there is no free number right after the last
        // line.
        book.Greeting("k10002", 10232, L("k10002", "Elmbrook has been my home for seventy years. Never a dull one.", "我在榆溪住了七十年，没有一年是无聊的。"));
        book.Greeting("k14014", 10233, L("k14014", "When I grow up I'm going to be a trainer too!", "等我长大了，我也要当训练师！"));
        book.Greeting("k14015", 10234, L("k14015", "Good soil, good rain, good harvest. That's all a farmer asks.", "好土、好雨、好收成，农夫就盼着这些。"));
        book.Greeting("k10010", 10235, L("k10010", "Grandpa knows every path in the wood. One day I'll know them all too!", "爷爷认得树林里的每一条路。总有一天我也会全都认得！"));
        book.Greeting("k10011", 10236, L("k10011", "I'm not scared of wild creatures. Well, not very.", "我才不怕野生精灵呢。嗯，不太怕。"));
        book.Greeting("k10012", 10237, L("k10012", "Oakmere's pond is lovely for a swim. Just don't drip on my rug afterwards!", "橡湖镇的池塘最适合游泳了。只是游完别把水滴在我的地毯上！"));
        book.Greeting("k10013", 10238, L("k10013", "I train every morning before breakfast. Strong creatures need a strong trainer.", "我每天早饭前都要练一练。精灵要强，训练师得先强。"));
        book.Greeting("k10034", 10239, L("k10034", "Letters, parcels, news. The road carries it all.", "信件、包裹、消息，全靠这条路送来送去。"));
        book.Greeting("k10032", 10240, L("k10032", "Tread softly. The wood is listening.", "脚步轻一点，树林在听。"));
        book.Greeting("k10099", 10241,
            L("k10099", "Welcome! Are your creatures tired? I can make them good as new.", "欢迎！你的精灵累了吗？我可以让它们恢复如初。"));
        // Functions takes several entries in one call: this speaker gets two, the trader below
        // one. Only the key joins them to the greeting above, so it must be the same in both
        // calls.
        book.Functions("k10099", FunctionUIs.ResetHpAndPP, FunctionUIs.MobbStore);
        book.Greeting("k13203", 10242,
            L("k13203", "Bring me creature debris and I'll give you an egg. An incubator will hatch it.", "把精灵碎片带来给我，我就换一枚蛋给你。用孵化器就能把它孵出来。"));
        // The greeting promises an egg for debris but carries nothing out; this entry is what puts
        // the exchange behind the words.
        book.Functions("k13203", FunctionUIs.MonsterExchange);
        book.Greeting("k13001", 10243, L("k13001", "Mum says I can have a creature of my own when I'm older. I've already picked its name!", "妈妈说等我长大了就能有自己的精灵。我连名字都想好了！"));
        book.Greeting("k13002", 10244, L("k13002", "Wild creatures hide in the tall grass, so I keep the town's grass short. Mind my flowerbeds!", "野生精灵爱躲在高草里，所以镇上的草我都剪得短短的。小心别踩了我的花坛！"));
        book.Greeting("k14013", 10245, L("k14013", "Good day, dear. Elmbrook is small, but everyone here looks out for one another.", "你好呀，孩子。榆溪镇虽小，可这里的人都互相照应。"));
        // The mark #2# names a third person, the one who wants to be the best trainer, whereas #1#
        // in WoodPeople addresses the listener. Swapping them would make the speaker talk about
        // the wrong one.
        book.Greeting("k13013", 10246, L("k13013", "#2# never stops talking about being the best trainer in the land. Be good to each other, you two.", "#2#整天念叨着要当全国最厉害的训练师。你们俩可要好好相处呀。"));
        book.Greeting("k10001", 10247, L("k10001", "Come home whenever you're tired. There'll always be something warm on the stove for you.", "累了就回家来。炉子上总给你留着热乎的饭菜。"));
    }

    private static void Letter(SideBook book)
    {
        // The true after the giver's key is shared by the four errands of this class, which are
        // open from the start; WindSide's errands, which the story opens, pass false. This is the
        // shortest chain, accepted from one person and finished with another. Dialogue 10002 is
        // for a player who returns to Rowan before Ellis has the letter.
        new Errand(book, 3001, ("A Letter for the Road", "捎给路上的信"), "k10002", true, (4001, 300), (3005, 2))
            .Accept(30001, ("Hear what #k10002# wants", "听听#k10002#有什么事"), 10001, Lines(
                    L("k10002", "Ah, young one, just the person I need. My old friend Ellis carries the post out by Lakeside Meadow.", "啊，年轻人，来得正好。我的老朋友埃利斯在湖畔草地那边送信。"),
                    L("k10002", "Would you take this letter to him? My knees are not what they were.", "能帮我把这封信交给他吗？我这双膝盖可不比从前了。"),
                    H("Leave it to me!", "交给我吧！")),
                10002, L("k10002", "Ellis walks Lakeside Meadow most days. Thank you for taking my letter.", "埃利斯差不多天天都在湖畔草地走动。谢谢你帮我送信。"))
            .Finish(30002, "k10034", ("Bring Rowan's letter to #k10034# in Lakeside Meadow", "把罗文的信交给湖畔草地的#k10034#"), 10003,
                L("k10034", "A letter from Rowan? Well I never! He hasn't written in years.", "罗文寄来的信？真没想到！他好些年没写信了。"),
                H("He asked me to bring it to you.", "他托我带给你的。"),
                L("k10034", "Here, take this for your trouble. And tell him I'll come for tea soon.", "辛苦你了，这个拿着。替我告诉他，我过几天就去找他喝茶。"));
    }

    private static void Goggles(SideBook book)
    {
        // Finish is with k10012 and not the giver, so Posy has no closing dialogue and Anna's last
        // line sends her the thanks. Step titles name people by marks such as #k10012#, but speech
        // spells out Anna and Posy, so a rename must reach the spoken lines too.
        new Errand(book, 3002, ("Anna's Goggles", "安娜的泳镜"), "k14014", true, (4001, 400), (3001, 5))
            .Accept(30003, ("Hear what #k14014# found", "听听#k14014#捡到了什么"), 10004, Lines(
                    L("k14014", "Look what I found by the pond! Swimming goggles, with a name on the strap: Anna.", "你看我在池塘边捡到了什么！一副泳镜，带子上写着名字：安娜。"),
                    L("k14014", "Anna is the girl from Oakmere who came to swim here. Can you give them back? I'm not allowed out of town.", "安娜就是从橡湖镇来这儿游泳的那个姐姐。你能帮我还给她吗？我不许出镇子。"),
                    H("Sure, I'll find her.", "好，我去找她。")),
                10005, L("k14014", "Anna lives in Oakmere, far down the road. Did you find her yet?", "安娜住在橡湖镇，在路的那一头。你找到她了吗？"))
            .Finish(30004, "k10012", ("Give the goggles back to #k10012# in Oakmere", "把泳镜还给橡湖镇的#k10012#"), 10006,
                L("k10012", "My goggles! I lost them the day I swam in Elmbrook.", "我的泳镜！那天在榆溪镇游完泳就找不到了。"),
                H("Posy found them and asked me to bring them.", "波茜捡到的，托我带来给你。"),
                L("k10012", "Tell Posy thanks from me. And here, these balls are for you. Go catch something nice!", "替我谢谢波茜。还有，这些精灵球送给你，去抓只好精灵吧！"));
    }

    private static void TrailTest(SideBook book)
    {
        // Five steps, 30005 to 30009, in the order the giver asks for: Colline, the creatures,
        // then back to report. The reminder 10008 repeats that order, so moving a step would make
        // it wrong. Count has an extra number, 10001, ending in the same digits as #k3010001# in
        // its title; Defeat has none. Dialogue ids pass from 10009 to 10013.
        new Errand(book, 3003, ("Yasi's Quiet Road", "雅思的安静小路"), "k10010", true, (4001, 600), (4002, 200), (3006, 2))
            .Accept(30005, ("Hear out #k10010#", "听听#k10010#的话"), 10007, Lines(
                    L("k10010", "Are you a trainer? Grandpa says trainers keep the roads safe.", "你是训练师吗？爷爷说，训练师会保护路上的安全。"),
                    L("k10010", "Something scary flies over the grass of Bramble Path. Colline saw it up close on her way from Fernhollow. Ask her, then chase the troublemakers away? Please?", "荆棘小径的草丛上空有可怕的东西在飞。柯琳从蕨谷镇回来的路上离得很近看见过。你去问问她，再把捣乱的家伙赶走，好吗？拜托了！"),
                    H("Leave it to me.", "交给我吧。")),
                10008, L("k10010", "Did you ask Colline yet? Then the troublemakers, and then come back and tell me!", "你问过柯琳了吗？然后去收拾捣乱的家伙，再回来告诉我！"))
            .Talk(30006, "k10011", ("Ask #k10011# what she saw", "问问#k10011#看见了什么"), 10009,
                L("k10011", "Yasi sent you? On Bramble Path I saw winged ones swooping over the grass. They scared the birds away!", "雅思叫你来的？我在荆棘小径看见几只长翅膀的家伙在草丛上空乱飞，把鸟儿都吓跑了！"),
                H("I'll chase them off.", "我去把它们赶走。"))
            .Defeat(30007, 3, ("Defeat 3 #k3010039# on Bramble Path", "在荆棘小径打败3只#k3010039#"))
            .Count(30008, 10001, 2, ("Defeat 2 #k3010001# on Elmbrook Road", "在榆溪小道打败2只#k3010001#"))
            .Finish(30009, "k10010", ("Report back to #k10010#", "回去向#k10010#报告"), 10013,
                L("k10010", "Bramble Path is quiet again! Colline says you chased them all off!", "荆棘小径又安静下来了！柯琳说你把它们全都赶跑了！"),
                L("k10010", "Grandpa says a trainer should never walk the road unprepared, so take these. Thank you!", "爷爷说，训练师上路可不能没有准备，所以这些给你。谢谢你！"));
    }

    private static void Seedlings(SideBook book)
    {
        // The amount 3 is the Defeat argument, but it is also typed into both titles and into the
        // player's reply in Finish, that three were driven off. Lowering only the argument to 2
        // would leave the texts claiming three. Hale asks for the help, yet Moss hears the report,
        // so the chain ends away from the giver.
        new Errand(book, 3004, ("Clay in the Seedbeds", "苗圃里的陶苗"), "k14015", true, (4001, 500), (3054, 3))
            .Accept(30010, ("Hear what troubles #k14015#", "听听#k14015#在烦什么"), 10014, Lines(
                    L("k14015", "My seedbeds are full of holes! Some little clay creatures dig there every night.", "我的苗圃被挖得到处是洞！每天晚上都有小陶精灵在那儿乱挖。"),
                    L("k14015", "They come from Willow Fields, and Ranger Moss in Oakmere knows the wild ones there. Drive a few off, then tell her, will you?", "它们是从柳原跑来的，橡湖镇的护林员莫丝最了解那里的野生精灵。你先赶走几只，再去告诉她一声，好吗？"),
                    H("I'll take care of it.", "包在我身上。")),
                10015, L("k14015", "The holes keep coming. Please, see to those clay diggers.", "洞还在越来越多。拜托了，去收拾那些挖洞的小家伙。"))
            .Defeat(30011, 3, ("Defeat 3 #k3010044# in Willow Fields", "在柳原打败3只#k3010044#"))
            .Finish(30012, "k10032", ("Tell #k10032# in Oakmere about the seedbeds", "把苗圃的事告诉橡湖镇的#k10032#"), 10016,
                L("k10032", "Claybuds in Hale's seedbeds? They go where the soil is soft after rain.", "陶苗跑进了黑尔的苗圃？雨后土一松，它们就往那儿钻。"),
                H("I drove three of them off.", "我已经赶走了三只。"),
                L("k10032", "Then they won't be back soon. Take these Vigour Fruits for your creatures, and thank you for helping Hale.", "那它们一时半会儿不会回来了。这些体力果给你的精灵吧，谢谢你帮了黑尔。"));
    }

    /// <summary>Three walks with the wanderer (its records carry the talks from one to the next), the second with a battle.</summary>
    private static void Wanderer(SideBook book)
    {
        // This constant covers the speaker of the lines and the battle, but the three step titles
        // spell out #k10033# and the last reply says Fen by name. Changing the constant alone
        // would leave those on the old character.
        const string fen = "k10033";
        // Started is given 30013, the id of the first step made just below, and no Raise in this
        // method unlocks that step, so keep the two numbers equal. The parent record is then
        // passed to each Step call, which ties the three walks to mission 3005.
        MissionDataInDB parent = book.Started(3005, ("The Wanderer's Way", "流浪者之路"), fen, 30013, (4001, 800), (4002, 300), (3002, 3));

        MissionDataInDB first = book.Step(parent, 30013, ("Follow #k10033# into the wood", "跟着#k10033#走进树林"));
        // Dialog takes the lines and returns the value the step keeps, so dialogue 10017 is
        // written and linked in one statement.
        first.pickUpDialogIds.Add(book.Dialog(10017,
            L(fen, "You look like someone who likes a walk. Come, there's a clearing up ahead I want to show you.", "你看起来挺喜欢走路的。来吧，前面有块林间空地，我想带你去看看。"),
            H("Lead the way.", "你带路吧。")));
        // Finishing 30013 sets 30014 to UnLocked. Nothing else in this method opens the second
        // walk, so without this line the chain would stop after the first.
        first.setMissionStateWhenFinished.Add(SideBook.Raise(30014, Mission.State.UnLocked));

        MissionDataInDB second = book.Step(parent, 30014, ("Show #k10033# what you can do", "让#k10033#见识你的本领"));
        second.pickUpDialogIds.Add(book.Dialog(10018,
            L(fen, "Here we are. Before I take you further, let's see how you and your creatures fight together.", "到了。再往前走之前，让我看看你和你的精灵配合得怎么样。")));
        // The battle's outcome has two dialogues: 10019 for a win and 10020 for a loss, which
        // tells the player to rest and try again. Each is a single value, unlike the
        // pickUpDialogIds list, so a second assignment would replace it.
        second.successDialogId = book.Dialog(10019,
            L(fen, "Well fought! The wood will treat you kindly. Come, one more place to see.", "打得好！树林会善待你的。来，还有一个地方要看。"));
        second.failureDialogId = book.Dialog(10020,
            L(fen, "Not yet, I think. Rest your creatures and come find me again.", "看来还差一点。让你的精灵歇一歇，再来找我吧。"));
        // The second link, from 30014 to 30015. The third step adds no Raise, so the chain ends
        // with the farewell.
        second.setMissionStateWhenFinished.Add(SideBook.Raise(30015, Mission.State.UnLocked));
        // The battle is joined to the second walk by number alone: hashId must equal that step's
        // id, 30014. The inner braces add to collections StoryBattle already holds and do not
        // assign new ones.
        book.battles.Add(new StoryBattle { hashId = 30014, rightKeys = { fen }, rightAI0 = { 1002, 1003 } });

        MissionDataInDB third = book.Step(parent, 30015, ("Say goodbye to #k10033#", "和#k10033#道别"));
        third.pickUpDialogIds.Add(book.Dialog(10021,
            L(fen, "This is where my road leaves yours. The wood is wide; I have more of it to see.", "我们就在这里分别吧。树林很大，我还有很多地方没看过。"),
            L(fen, "Take these, and keep walking. That's the best way to grow.", "这些你拿着，继续往前走吧。一直走下去，就是最好的成长。"),
            H("Goodbye, Fen!", "再见，芬！")));
        // This idle line has 10201, away from the mission's own 10017 to 10021 and from the 10232
        // to 10247 run in Greetings.
        book.Greeting(fen, 10201, L(fen, "The wind smells of rain. Good day for a walk.", "风里有雨的味道。真是散步的好天气。"));
    }
}
