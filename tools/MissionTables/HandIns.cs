/*
 * Builds two trades, mission 3024 for the fire town and 3028 for the machine town, on the same
 * plan of three steps: asking, handing over and receiving. The hand-over step drives the rest by
 * ending the asking step and taking the reward step, whose dialogue plays on being taken. Both
 * methods write only to the SideBook, and both finally give the NPC a greeting and the TransMobbit
 * function.
 */
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.MissionTables.Say;

namespace Mobbit.MissionTables;

/// <summary>The two hand-ins: creatures brought to an NPC, who gives one of its own and then offers a trade.</summary>
public static class HandIns
{
    /// <summary>Three creatures of one species for the breeder of the fire town.</summary>
    public static void ThreeForOne(SideBook book)
    {
        // Used for the calls and speakers only; the texts spell out #k10055# themselves, so a new
        // key has to be changed there too.
        const string yuki = "k10055";
        MissionDataInDB parent = book.Started(3024, ("Yuki's Shadebacks", "由纪的影甲"), yuki, 30084, (4001, 1500));

        book.Ask(parent, 30084, ("Hear out #k10055#", "听听#k10055#怎么说"), 10101, Lines(
            L(yuki, "I'm breeding shadebacks, but mine are all old and tired. I need three young ones to start a new brood.", "我在饲育影甲，可我的都又老又累了，需要三只年轻的来繁育新的一窝。"),
            L(yuki, "Bring me three #k3010031# in your party, and I'll give you one of my finest creatures in return.", "把三只#k3010031#带在队伍里来找我，我就送你一只我最好的精灵作为回报。"),
            H("Three shadebacks. Got it.", "三只影甲，明白了。")),
            10102, L(yuki, "Not three yet? Shadebacks hide in the shade of the rocks. Bring them in your party.", "还不到三只吗？影甲喜欢躲在岩石的阴影里。记得带在队伍里。"));

        // The 3 is the amount this step needs, and it is repeated in the target and the dialogue.
        MissionDataInDB gather = book.Step(parent, 30085, ("Bring 3 #k3010031# to #k10055#", "把3只#k3010031#带给#k10055#"), 3);
        // Keeps finished and awarded apart: with three creatures gathered, the step is finished
        // and the sign changes, but the mission does not move on yet.
        gather.forceToAwardedWhenFinished = false;
        gather.setNPCSignWhenFinished.Add(book.Sign(yuki, TaskSignType.ContinueS));
        // Hung on the awarded state, unlike in StrongOne, so the thanks wait for the hand-over and
        // do not start at the third creature.
        gather.setMissionStateWhenAwarded.Add(SideBook.Raise(30084, Mission.State.Finished));
        gather.setMissionStateWhenAwarded.Add(SideBook.Raise(30086, Mission.State.PickUped));

        MissionDataInDB reward = book.Step(parent, 30086, ("Receive #k10055#'s thanks", "接受#k10055#的谢礼"));
        reward.pickUpDialogIds.Add(book.Dialog(10103,
            L(yuki, "Three healthy shadebacks! My brood is saved.", "三只健康的影甲！我的这一窝有救了。"),
            L(yuki, "As promised, here is my mosslord. Raise it well. And if you find more shadebacks, I'll always trade.", "说好的，这只苔君送给你，好好培养它。以后你要是再找到影甲，我随时跟你换。")));
        book.Greeting(yuki, 10220, L(yuki, "Shh, the little ones are sleeping.", "嘘，小家伙们在睡觉呢。"));
        // NpcRows copies this into the NPC's _functions, separately from its missions.
        book.Functions(yuki, FunctionUIs.TransMobbit);
    }

    /// <summary>One strong creature for the collector of the machine town.</summary>
    public static void StrongOne(SideBook book)
    {
        const string nero = "k10061";
        MissionDataInDB parent = book.Started(3028, ("Nero's Finest Thistle", "尼禄的极品蓟"), nero, 30097, (4001, 2000), (4003, 10));

        book.Ask(parent, 30097, ("Hear out #k10061#", "听听#k10061#怎么说"), 10115, Lines(
            L(nero, "I collect only the finest. I have yet to see a #k3010085# worthy of my collection.", "我只收藏最好的东西。至今还没见过一只配得上我收藏的#k3010085#。"),
            L(nero, "Raise one to level 50 and show it to me. I would trade something rare for it.", "把一只培养到50级再带来给我看。我会拿稀有的东西跟你换。"),
            H("Level 50. I'll be back.", "50级，我会回来的。")),
            10116, L(nero, "Level 50, no less. I have no time for anything ordinary.", "至少50级，平庸的东西我没兴趣。"));

        // Level 50 stands only in the words here; the row receives neither a level nor a species
        // from this method.
        MissionDataInDB hand = book.Step(parent, 30098, ("Hand a level-50 #k3010085# to #k10061#", "把50级的#k3010085#交给#k10061#"));
        // Finishing is enough here: the asking step 30097 ends and the reward step 30099 is taken
        // at once, with no separate award stage.
        hand.setMissionStateWhenFinished.Add(SideBook.Raise(30097, Mission.State.Finished));
        hand.setMissionStateWhenFinished.Add(SideBook.Raise(30099, Mission.State.PickUped));

        MissionDataInDB reward = book.Step(parent, 30099, ("Receive #k10061#'s creature", "领取#k10061#的精灵"));
        // A pick-up dialogue, because the step is taken by a state change and its text must play
        // at that moment.
        reward.pickUpDialogIds.Add(book.Dialog(10117,
            L(nero, "Magnificent. The finest thistle I have ever seen.", "太棒了，这是我见过最出色的蓟。"),
            L(nero, "A fair trade: my thistleclaw for your champion. Should you raise another, my door is open.", "公平交易：用我的蓟爪换你的冠军。你要是再养出一只，随时欢迎来找我。")));
        book.Greeting(nero, 10221, L(nero, "Do not touch the display cases.", "请勿触碰展示柜。"));
        book.Functions(nero, FunctionUIs.TransMobbit);
    }
}
