/*
 * Writes the harbour's side missions, 3006 to 3010, into the given SideBook. Four of them are
 * Errand chains, whose calls follow the player's path from Accept through talks and fights to
 * Finish; the pearl hunt, 3008, is handed whole to FindItem.Write. One link between missions is
 * set here: finishing MissingCatch unlocks the pearl hunt. The same people turn up in several
 * missions, so each person's greeting is registered once, in the first method that uses them.
 */
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The side missions of the harbour town; the story opens them.</summary>
public static class WaterSide
{
    public static void Write(SideBook book)
    {
        MissingCatch(book);
        Compass(book);
        // The four sets of lines pair with the four numbers at the end: pickUp with 10033, undone
        // with 10034, done with 10035 and greeting with 10203. The count of 3 is also spoken in
        // the pickUp, undone and done lines, in both languages, so a different count means
        // rewriting those. The step numbers used in this class jump from 30026 here to 30029 in
        // Lighthouse; check FindItem.Write before taking 30027 or 30028.
        FindItem.Write(book, new FindItem(3008, ("Marin's Pearls", "马林的珍珠"), "k10020", 30026, 3, (4001, 900), (3503, 1))
        {
            pickUp = Lines(
                L("k10020", "Lou sent you? Then you're the one. I dropped my pearl pouch on the dive and the current scattered them over the shore.", "是卢叫你来的？那就是你了。我潜水时掉了珍珠袋，水流把珍珠冲散到了岸边。"),
                L("k10020", "Three pearls. Could you gather them for me? I can't leave the house with this cold.", "一共三颗。你能帮我找回来吗？我感冒了，出不了门。"),
                H("I'll search the shore.", "我去岸边找找。")),
            undone = Lines(L("k10020", "The pearls should be somewhere along the harbour shore. Three of them.", "珍珠应该就在港口的岸边，一共三颗。")),
            done = Lines(
                L("k10020", "All three! And not a scratch on them.", "三颗都在！一点划痕都没有。"),
                L("k10020", "Keep this stone; it's brought me luck under the water. May it do the same for you.", "这块石头你收下吧，它在水下一直给我带来好运，希望也能保佑你。")),
            greeting = Lines(L("k10020", "Achoo! Sorry. Diving in spring was not my best idea.", "阿嚏！抱歉。春天去潜水真不是个好主意。")),
            pickUpDialog = 10033, undoneDialog = 10034, doneDialog = 10035, greetingDialog = 10203,
        });
        Lighthouse(book);
        Stormfire(book);
    }

    private static void MissingCatch(SideBook book)
    {
        // Count receives the creature's number as well as the amount, and both are repeated in the
        // step's title: 10013 and 3 appear there as #k3010013# and "Defeat 3". Changing the target
        // or the amount means editing the argument and both languages of the title. Finish ends
        // the chain and returns a mission row, kept in last so that the unlocking below can be
        // attached to it.
        MissionDataInDB last = new Errand(book, 3006, ("The Missing Catch", "消失的渔获"), "k10015", false, (4001, 800), (4002, 300), (3006, 3))
            .Accept(30016, ("Hear out #k10015#", "听听#k10015#怎么说"), 10022, Lines(
                    L("k10015", "Every morning, half my catch is gone from the nets. Something with horns tears them open.", "每天早上，我网里的鱼都少了一半。有长角的家伙把网撕开了。"),
                    L("k10015", "Drive the thieves off, ask Keeper Orla which way they went, and finish them. Fisher Lou will want to hear about it.", "把这些小偷赶走，问问灯塔的奥拉它们往哪儿去了，再彻底解决掉。渔夫卢一定想知道这件事。"),
                    H("I'll catch your thieves.", "我来抓住这些小偷。")),
                10023, L("k10015", "The nets were torn again last night. Any luck with the thieves?", "昨晚网又被撕破了。抓到小偷了吗？"))
            .Count(30017, 10013, 3, ("Defeat 3 #k3010013# near the nets", "在渔网附近打败3只#k3010013#"))
            .Talk(30018, "k10014", ("Ask #k10014# where the rest went", "问问#k10014#剩下的去了哪儿"), 10024,
                L("k10014", "From the lighthouse I see everything. The little coral ones carried the fish to the cove at dusk.", "从灯塔上什么都看得见。傍晚时分，那些小珊瑚精灵把鱼叼到了海湾里。"),
                H("Then that's where I'm going.", "那我就去那儿。"))
            .Count(30019, 10062, 2, ("Defeat 2 #k3010062# in the cove", "在海湾里打败2只#k3010062#"))
            .Finish(30020, "k10036", ("Tell #k10036# the nets are safe", "告诉#k10036#渔网安全了"), 10025,
                L("k10036", "The captain's nets are safe? You've saved the whole harbour a hungry week!", "船长的渔网保住了？你让整个港口免于挨饿啊！"),
                L("k10036", "Say, Diver Marin has been asking for a helping hand. She's at home with a cold. Pay her a visit.", "对了，潜水员马林一直想找人帮忙。她感冒在家，你去看看她吧。"));
        // Opens the pearl hunt when this errand is finished, which matches the story: Lou's
        // closing lines send the player to Marin, and Marin begins with "Lou sent you?". Raise
        // takes only the number 3008, and this line runs before FindItem.Write adds that mission,
        // so the two places must agree on it.
        last.setMissionStateWhenFinished.Add(SideBook.Raise(3008, Mission.State.UnLocked));
        book.Greeting("k10015", 10204, L("k10015", "Fair winds! Well, fair enough for the harbour.", "一路顺风！嗯，对港口来说风还算顺。"));
        book.Greeting("k10036", 10205, L("k10036", "The fish bite best just before the tide turns.", "涨潮前一刻，鱼最爱咬钩。"));
        // Orla also appears in Compass and Lighthouse, and the captain and Lou in Compass; those
        // methods rely on the greetings given here and add none for them.
        book.Greeting("k10014", 10206, L("k10014", "The lamp must burn every night. Ships count on it.", "灯塔每晚都得亮着，船只全靠它。"));
    }

    private static void Compass(SideBook book)
    {
        // The errand is given by k10038 but ends with the captain, k10015, which is why the
        // reminder asks the player not to tell him who sent them. In these calls the compass is
        // only spoken of: Orla hands it over in dialogue 10029, and no step asks for a number of
        // found things as the pearl hunt does. The result of Finish is dropped because no other
        // mission hangs on this one.
        new Errand(book, 3007, ("Reed's Old Compass", "里德的旧罗盘"), "k10038", false, (4001, 900), (3010, 1))
            .Accept(30021, ("Hear out #k10038#", "听听#k10038#怎么说"), 10026, Lines(
                    L("k10038", "The captain lost his old compass in the reeds. He'd never say it, but it's breaking his heart.", "船长把他的旧罗盘掉在了芦苇丛里。他嘴上不说，心里可难受了。"),
                    L("k10038", "Lou saw where he was fishing that day. Start with her.", "那天卢看见他在哪儿钓鱼。先去问她吧。"),
                    H("I'll find it.", "我会找到的。")),
                10027, L("k10038", "Any sign of the compass? Don't tell the captain I asked you.", "罗盘有消息了吗？别告诉船长是我托你的。"))
            .Talk(30022, "k10036", ("Ask #k10036# where the captain fished", "问问#k10036#船长在哪儿钓鱼"), 10028,
                L("k10036", "By the thorny reeds, east of the pier. Careful, a thorn queen nests there.", "在码头东边的荆棘芦苇丛旁。小心，那里住着一只棘后。"))
            .Defeat(30023, 3, ("Defeat 3 #k3010011# in the reeds", "在芦苇丛里打败3只#k3010011#"))
            .Talk(30024, "k10014", ("Ask #k10014# about something shiny", "问问#k10014#有没有看到发光的东西"), 10029,
                L("k10014", "A glint in the reeds? I saw it from the lamp room. Here, I fished it out this morning.", "芦苇丛里的反光？我在灯室里看见了。给，今早我把它捞上来了。"),
                H("The captain's compass!", "是船长的罗盘！"))
            .Finish(30025, "k10015", ("Return the compass to #k10015#", "把罗盘还给#k10015#"), 10032,
                L("k10015", "My compass! My father sailed with this. I thought the reeds had swallowed it for good.", "我的罗盘！我父亲就是带着它出海的。我还以为它永远埋在芦苇丛里了。"),
                L("k10015", "You have my thanks, young trainer. Take this for your trouble.", "年轻的训练师，谢谢你。这个拿着，算是我的一点心意。"));
        // This greeting also serves Stormfire, which starts and ends with the same person and
        // registers none.
        book.Greeting("k10038", 10207, L("k10038", "Nothing like the smell of salt in the morning.", "早晨海风里的咸味，真是再好不过了。"));
    }

    private static void Lighthouse(SideBook book)
    {
        // The shortest chain here: one person gives the task and receives the result, with a
        // single fight between. The target is the same #k3010013# as in MissingCatch, but Defeat
        // takes only the step number and the amount, so in this call the creature is named by the
        // title alone. The 3007 in the last pair is not in the position of a mission number; a
        // search for 3007 finds both this pair and the Compass errand.
        new Errand(book, 3009, ("The Lighthouse Steps", "灯塔的台阶"), "k10014", false, (4001, 700), (3007, 2))
            .Accept(30029, ("Hear out #k10014#", "听听#k10014#怎么说"), 10036, Lines(
                    L("k10014", "Horned creatures have taken to sleeping on the lighthouse steps. I can barely get up to the lamp.", "长角的精灵占了灯塔的台阶睡觉，我都快上不去灯室了。"),
                    L("k10014", "Would you clear them off for an old woman?", "你能帮我这个老太婆把它们赶走吗？"),
                    H("Of course.", "当然可以。")),
                10037, L("k10014", "They're still there, snoring on my steps.", "它们还在那儿，在我的台阶上打呼噜呢。"))
            .Defeat(30030, 3, ("Defeat 3 #k3010013# on the lighthouse steps", "在灯塔台阶上打败3只#k3010013#"))
            .Finish(30031, "k10014", ("Tell #k10014# the steps are clear", "告诉#k10014#台阶已经清空了"), 10038,
                L("k10014", "I climbed all the way up without stepping on a single horn! Thank you, dear.", "我一路爬上去，一只角都没踩到！谢谢你，孩子。"),
                L("k10014", "These potions have been gathering dust in the lamp room. They'll do you more good.", "这些药一直在灯室里积灰，给你更有用。"));
    }

    private static void Stormfire(SideBook book)
    {
        // Two fights follow each other, so the player needs five wins in all: three in 30034 and
        // then two in 30035. The first uses Defeat, with the creature named only in its title, and
        // the second uses Count, where 10004 must stay in step with #k3010004# in the title. The
        // captain's talk, 30033, comes before both because it tells the player where to look.
        new Errand(book, 3010, ("Fire on the Water", "海上的火光"), "k10038", false, (4001, 1000), (4003, 5), (3006, 2))
            .Accept(30032, ("Hear out #k10038#", "听听#k10038#怎么说"), 10039, Lines(
                    L("k10038", "Fire drakes have been seen out on the water at night. Ships are afraid to sail.", "晚上有人在海面上看见了火龙，船都不敢出海了。"),
                    L("k10038", "The captain knows the sea lanes. Ask him where they gather.", "船长熟悉航道，去问问他它们在哪儿聚集。"),
                    H("I'll ask him.", "我去问他。")),
                10040, L("k10038", "Any news of the fire drakes? The harbour's gone quiet.", "火龙有消息了吗？港口都冷清下来了。"))
            .Talk(30033, "k10015", ("Ask #k10015# about the fire drakes", "向#k10015#打听火龙的事"), 10041,
                L("k10015", "They rest on the rocks past the pier, where the embers of old wrecks still smoulder.", "它们在码头外的礁石上歇脚，那里有旧船残骸的余烬还在冒烟。"))
            .Defeat(30034, 3, ("Defeat 3 #k3010018# on the rocks", "在礁石上打败3只#k3010018#"))
            .Count(30035, 10004, 2, ("Defeat 2 #k3010004# among the embers", "在余烬中打败2只#k3010004#"))
            .Finish(30036, "k10038", ("Tell #k10038# the sea is safe", "告诉#k10038#海上安全了"), 10045,
                L("k10038", "No more fire on the water! The boats are already going out again.", "海上再也没有火光了！船已经又出海了。"),
                L("k10038", "The whole harbour chipped in for this. You've earned it.", "这是整个港口凑出来的谢礼，你应得的。"));
    }
}
