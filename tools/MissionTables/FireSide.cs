/*
 * Registers missions 3017 to 3024 in the SideBook it is given, with their steps, dialogues, signs
 * and greetings. Write calls the builders in id order; talk-and-fight missions go through Errand,
 * searches through FindItem and the hand-in through HandIns. Nothing is returned: the book is the
 * shared state, and NpcRows later reads each NPC's missions, greeting, functions and reminders
 * from it by name key. Because NPCs recur across these missions, a change to one person can touch
 * several methods.
 */
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The side missions of the two fire towns; the story opens them.</summary>
public static class FireSide
{
    /// <summary>
    /// The step ids run on without a gap from 30057 in Patrol to 30086 in the hand-in, and
    /// MachineSide starts at 30087. An extra step in the middle therefore needs an id from outside
    /// this range, or a renumbering of what follows.
    /// </summary>
    public static void Write(SideBook book)
    {
        Patrol(book);
        Anvil(book);
        // Uses steps 30067 to 30069, derived from the first id and ending just before Brawl's
        // 30070. The count of 3 goes to the find step and has to agree with the three beads in the
        // dialogue. The talk and return targets keep their default wording, with k10047 filled in.
        FindItem.Write(book, new FindItem(3019, ("Ivo's Glass Beads", "伊沃的玻璃珠"), "k10047", 30067, 3, (4001, 1200), (3511, 1))
        {
            findTarget = ("Find the beads #k10047# dropped", "找回#k10047#掉落的玻璃珠"),
            pickUp = Lines(
                L("k10047", "Rowe the guard said you'd help. My string of festival beads broke on the way home and they rolled all over town.", "守卫罗伊说你会帮忙。我回家路上节日用的珠串断了，珠子滚得满镇都是。"),
                L("k10047", "Three of them were the big blue ones. Those I can't make again before the festival.", "其中三颗是大的蓝珠子，节日前我可做不出新的了。"),
                H("I'll find the blue ones.", "我去把蓝珠子找回来。")),
            undone = Lines(L("k10047", "Big and blue, the size of a walnut. They catch the sun.", "又大又蓝，有核桃那么大，在太阳下会发光。")),
            done = Lines(
                L("k10047", "All three! The string is whole again.", "三颗都在！珠串又完整了。"),
                L("k10047", "Here, I polished this stone in the kiln. It should serve you well.", "给，这块石头我在窑里打磨过，应该对你有用。")),
            greeting = Lines(L("k10047", "Careful near the kiln; the glass is still hot.", "离窑远一点，玻璃还烫着呢。")),
            pickUpDialog = 10083, undoneDialog = 10084, doneDialog = 10085, greetingDialog = 10213,
        });
        // Rowe's key k10029 gives this mission, but his greeting is registered in Patrol, since a
        // greeting belongs to the NPC and not to a mission.
        Brawl(book);
        Monk(book);
        // Uses steps 30076 to 30078, right before Courier's 30079. This also registers the
        // greeting of k12029, which Courier relies on when it sends the player to her with a
        // parcel.
        FindItem.Write(book, new FindItem(3022, ("Nell's Kiln Stones", "内尔的窑石"), "k12029", 30076, 3, (4001, 1200), (3513, 1))
        {
            findTarget = ("Find the kiln stones #k12029# needs", "找回#k12029#需要的窑石"),
            pickUp = Lines(
                L("k12029", "My kiln won't hold its heat without its three warming stones, and some rascal carried them off.", "我的窑少了那三块暖石就留不住热，不知哪个小淘气把它们搬走了。"),
                L("k12029", "They're round and black and warm to the touch. Find them for me, dear?", "它们圆圆的、黑黑的，摸上去暖乎乎的。孩子，能帮我找回来吗？"),
                H("I'll find them.", "我会找到的。")),
            undone = Lines(L("k12029", "Round, black and warm. Three of them. My pots are waiting.", "圆的、黑的、暖的，一共三块。我的陶罐还等着呢。")),
            done = Lines(
                L("k12029", "There they are, still warm! The kiln will roar again tonight.", "就是它们，还暖着呢！今晚窑火又能旺起来了。"),
                L("k12029", "Take this. A potter always pays her debts.", "这个你拿着。陶匠从不欠人情。")),
            greeting = Lines(L("k12029", "Clay remembers every touch. So be gentle.", "黏土记得每一次触碰，所以要轻一点。")),
            pickUpDialog = 10092, undoneDialog = 10093, doneDialog = 10094, greetingDialog = 10214,
        });
        Courier(book);
        // Takes steps 30084 to 30086 and supplies the greeting of k10055, whom Courier visits as
        // well.
        HandIns.ThreeForOne(book);
    }

    /// <summary>
    /// Five steps, 30057 to 30061, given by k10045 and completed at k10029. Accepting takes 30058,
    /// and that in turn finishes 30057; from there, each finished step takes the next one.
    /// </summary>
    private static void Patrol(SideBook book)
    {
        // The two Count steps hand the species to the counter as a number and name it in the text
        // by key: 10004 goes with k3010004, and 10018 with k3010018. Amount and species each stand
        // in both places and must be changed together. As no later step is at the giver, reminder
        // 10071 is registered for all four steps from 30058 to 30061.
        MissionDataInDB last = new Errand(book, 3017, ("The Night Patrol", "夜间巡逻"), "k10045", false, (4001, 1200), (4002, 500), (3007, 2))
            .Accept(30057, ("Hear out #k10045#", "听听#k10045#怎么说"), 10070, Lines(
                    L("k10045", "Ember pups keep sneaking into my forge at night and scattering the coals. One day they'll burn the town down.", "小烬崽每天晚上都溜进我的铁匠铺，把炭火拨得到处都是。总有一天它们会把镇子烧了。"),
                    L("k10045", "Chase them off, and see Dax; he trains up on the hill and knows where they come from. Then report to Rowe at the gate.", "把它们赶走，再去找达克斯，他在山上练功，知道它们从哪儿来。然后去城门向罗伊报告。"),
                    H("I'll take the night watch.", "今晚的巡逻交给我。")),
                10071, L("k10045", "The coals were scattered again last night. Rowe is waiting for your report.", "昨晚炭火又被拨乱了。罗伊还在等你的报告。"))
            .Count(30058, 10004, 3, ("Defeat 3 #k3010004# near the forge", "在铁匠铺附近打败3只#k3010004#"))
            .Talk(30059, "k10048", ("Ask #k10048# where they come from", "问问#k10048#它们从哪儿来"), 10072,
                L("k10048", "The pups? They follow the big drakes down from the crater. Beat the drakes and the pups stay home.", "那些小崽子？它们是跟着大火龙从火山口下来的。打败火龙，小崽子就不会来了。"))
            .Count(30060, 10018, 2, ("Defeat 2 #k3010018# from the crater", "打败2只从火山口来的#k3010018#"))
            .Finish(30061, "k10029", ("Report to #k10029# at the gate", "去城门向#k10029#报告"), 10075,
                L("k10029", "The forge was quiet all night? Good work, trainer.", "铁匠铺一整晚都很安静？干得好，训练师。"),
                L("k10029", "Ivo the glassblower was asking for help earlier, in the house by the kilns. You might look in on him.", "吹玻璃匠伊沃刚才在找人帮忙，他在窑边的那栋房子里。你可以去看看他。"));
        // NpcRows writes this id as the NPC's _default dialogue, looked up by key, so it is kept
        // apart from the mission's own dialogues.
        book.Greeting("k10045", 10215, L("k10045", "Clang! Sorry, can't hear you over the hammer.", "铛！抱歉，锤子太响了，听不清你说话。"));
        // Set here once for k10029, who also has a talk in Anvil and gives the Brawl mission.
        book.Greeting("k10029", 10216, L("k10029", "The gate is open to all who come in peace.", "城门为一切和平而来的人敞开。"));
    }

    /// <summary>
    /// Five steps, 30062 to 30066, leading from k10048 to k10029, a fight, k12095 and finally
    /// k10045. The order of the calls is the order of play, because Errand links each new step to
    /// the one added just before it.
    /// </summary>
    private static void Anvil(SideBook book)
    {
        // Each Talk stays hidden until its predecessor is finished: 30063 waits for 30062, which
        // ends at the moment 30063 is taken, and 30065 waits for the fight in 30064. Accept has to
        // come first, since Talk reads the previous step's id. Defeat passes on a count but no
        // species, so the creature named in its text does not set what is counted.
        new Errand(book, 3018, ("The Singing Anvil", "会唱歌的铁砧"), "k10048", false, (4001, 1300), (3508, 1))
            .Accept(30062, ("Hear out #k10048#", "听听#k10048#怎么说"), 10076, Lines(
                    L("k10048", "Hilda's anvil used to ring like a bell. Now it just thuds. She says something glittery cracked it.", "希尔达的铁砧以前敲起来像钟一样响，现在只会闷响。她说是个亮闪闪的家伙把它弄裂了。"),
                    L("k10048", "Rowe saw the culprits. Ask him, drive them off, then ask Sora at the temple how to mend the ring.", "罗伊看见过那些罪魁祸首。去问问他，把它们赶走，再去寺庙问问空怎样修好铁砧的声音。"),
                    H("I'm on it.", "交给我了。")),
                10077, L("k10048", "Hilda's anvil is still thudding. Poor woman hasn't smiled in days.", "希尔达的铁砧还是闷响，她好几天没笑过了。"))
            .Talk(30063, "k10029", ("Ask #k10029# who cracked the anvil", "问问#k10029#是谁弄裂了铁砧"), 10078,
                L("k10029", "Glittering clawed things, out by the slag heaps. They sharpen their claws on anything made of iron.", "是在矿渣堆那边长着发光爪子的家伙。它们见了铁东西就磨爪子。"))
            .Defeat(30064, 3, ("Defeat 3 #k3010028# by the slag heaps", "在矿渣堆旁打败3只#k3010028#"))
            .Talk(30065, "k12095", ("Ask #k12095# how to mend the anvil", "问问#k12095#怎样修好铁砧"), 10079,
                L("k12095", "An anvil's voice comes from its heart. Tell Hilda to heat it slowly, all night, and strike it at dawn.", "铁砧的声音来自它的心。告诉希尔达用文火烧上一整夜，天亮时再敲。"))
            .Finish(30066, "k10045", ("Bring Sora's advice to #k10045#", "把空的建议带给#k10045#"), 10082,
                L("k10045", "Heat it all night and strike at dawn? I'll try anything.", "烧一整夜，天亮时敲？我什么都愿意试。"),
                L("k10045", "...Listen! It rings! Like a bell! Here, take this. You've given my forge its voice back.", "……听！它响了！像钟一样！给，这个拿着，是你让我的铁匠铺重新有了声音。"));
        // The greeting for k10048 also serves Patrol, where he is asked for advice, and Brawl,
        // where he hears the result.
        book.Greeting("k10048", 10217, L("k10048", "Hup! Hah! Don't mind me, just training.", "嘿！哈！别管我，我在练功。"));
        // The greeting for k12095 also covers Monk, which has him as its giver and sets none
        // itself.
        book.Greeting("k12095", 10218, L("k12095", "Breathe in. Breathe out. The mountain is patient.", "吸气，呼气。大山很有耐心。"));
    }

    /// <summary>
    /// Three steps, 30070 to 30072: k10029 gives the mission and k10048 completes it, so the
    /// giver's reminder 10087 is registered for both the fight and the closing talk.
    /// </summary>
    private static void Brawl(SideBook book)
    {
        // The awards, here 1300 of 4001 and one 3504, go to the parent mission 3020 and not to the
        // last step.
        new Errand(book, 3020, ("A Worthy Sparring Partner", "值得一战的对手"), "k10029", false, (4001, 1300), (3504, 1))
            .Accept(30070, ("Hear out #k10029#", "听听#k10029#怎么说"), 10086, Lines(
                    L("k10029", "Dax has beaten every trainer in town and now he's restless. He wants to hear of real fighters.", "达克斯把镇上的训练师都打败了，现在他闲得发慌，想听听真正的强者的事。"),
                    L("k10029", "Beat the brawling kings on the hill, then tell him. That should keep him happy.", "去山上打败那些斗王，再告诉他。这样他应该就满意了。"),
                    H("Sounds like fun.", "听起来挺有意思。")),
                10087, L("k10029", "Dax keeps pacing by the gate. Have you faced the brawlers yet?", "达克斯一直在城门口走来走去。你跟斗王们交过手了吗？"))
            .Defeat(30071, 3, ("Defeat 3 #k3010026# on the hill", "在山上打败3只#k3010026#"))
            .Finish(30072, "k10048", ("Tell #k10048# about your fights", "把战斗的经过告诉#k10048#"), 10088,
                L("k10048", "You beat three brawling kings? Ha! Now that's a story!", "你打败了三只斗王？哈！这才叫精彩！"),
                L("k10048", "Take this stone. It's the one I trained with when I was your age.", "这块石头给你，是我像你这么大时练功用的。"));
    }

    /// <summary>
    /// Three steps, 30073 to 30075, that begin and end at k12095. Reminder 10090 is registered for
    /// the fight 30074 only: the closing talk is at the giver, so Errand leaves the reminder out
    /// there.
    /// </summary>
    private static void Monk(SideBook book)
    {
        new Errand(book, 3021, ("Stillness", "静心"), "k12095", false, (4001, 1200), (3514, 1))
            .Accept(30073, ("Hear out #k12095#", "听听#k12095#怎么说"), 10089, Lines(
                    L("k12095", "Fluffy ones drift into the temple garden and bounce about during meditation. It is very hard to be still.", "毛茸茸的小家伙飘进寺庙的花园里，在我们打坐时蹦来蹦去，实在很难静下心来。"),
                    L("k12095", "Would you guide three of them out, gently?", "你能温和地把其中三只请出去吗？"),
                    H("Gently. Got it.", "温和地。明白了。")),
                10090, L("k12095", "Bounce. Bounce. Bounce. Breathe in...", "蹦、蹦、蹦。吸气……"))
            .Defeat(30074, 3, ("Defeat 3 #k3010033# in the temple garden", "在寺庙花园里打败3只#k3010033#"))
            .Finish(30075, "k12095", ("Tell #k12095# the garden is quiet", "告诉#k12095#花园安静了"), 10091,
                L("k12095", "Silence. Only the wind in the pines. Thank you.", "好安静，只剩松间的风声。谢谢你。"),
                L("k12095", "This stone has sat beside me through a thousand meditations. Let it steady your creatures.", "这块石头陪我打坐过上千回，让它帮你的精灵稳住心神吧。"));
    }

    /// <summary>
    /// Five steps, 30079 to 30083, with a fight between the two deliveries. The parcel for k10055
    /// cannot be handed over early: talk 30082 is hidden until fight 30081 is finished.
    /// </summary>
    private static void Courier(SideBook book)
    {
        // Reminder 10096 is registered for steps 30080 to 30082, while the player is busy
        // elsewhere, and not for 30083, which brings the player back to k12108. The sign follows
        // the same path: each visited NPC gets one when its talk is taken and loses it when the
        // talk is finished.
        new Errand(book, 3023, ("Three Parcels", "三个包裹"), "k12108", false, (4001, 1400), (4003, 8))
            .Accept(30079, ("Hear out #k12108#", "听听#k12108#怎么说"), 10095, Lines(
                    L("k12108", "I've twisted my ankle and still have parcels to deliver. Would you take two of them for me?", "我扭伤了脚踝，可还有包裹要送。你能帮我送两个吗？"),
                    L("k12108", "One for Nell the potter, one for Yuki the breeder. And watch out for the pipfangs on the road; they snatch parcels.", "一个给陶匠内尔，一个给饲育员由纪。还有，路上小心啾牙，它们会抢包裹。"),
                    H("Parcels delivered, coming right up.", "包裹马上送到。")),
                10096, L("k12108", "Ow. Still sore. How are the deliveries going?", "哎哟，还是疼。包裹送得怎么样了？"))
            .Talk(30080, "k12029", ("Deliver the parcel to #k12029#", "把包裹送给#k12029#"), 10097,
                L("k12029", "My new glazes! Pax is a dear. Tell him thank you.", "我的新釉料！帕克斯真是个好孩子，替我谢谢他。"))
            .Count(30081, 10002, 2, ("Chase off 2 #k3010002# on the road", "赶走路上的2只#k3010002#"))
            .Talk(30082, "k10055", ("Deliver the parcel to #k10055#", "把包裹送给#k10055#"), 10098,
                L("k10055", "Feed for my creatures! Just in time; they were getting grumpy.", "给我精灵的饲料！来得正好，它们都开始闹别扭了。"))
            .Finish(30083, "k12108", ("Tell #k12108# the parcels arrived", "告诉#k12108#包裹都送到了"), 10100,
                L("k12108", "Both delivered? You're faster than me even with two good feet!", "两个都送到了？你比我两只脚好着的时候还快！"),
                L("k12108", "Here's my whole tip jar. You earned it.", "我的小费罐全给你了，这是你应得的。"));
        // Only the giver needs a greeting here; those of k12029 and k10055 come from the
        // kiln-stone search and the hand-in.
        book.Greeting("k12108", 10219, L("k12108", "Parcels, letters, messages! Well, once this ankle heals.", "包裹、信件、口信！嗯，等我脚好了再说。"));
    }
}
