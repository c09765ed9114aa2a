/*
 * Registers fixed interface texts in English and Chinese under the keys by which they are looked
 * up. Write adds the single texts with literal keys, then walks FunctionTitles and asks
 * FunctionTitleKey for each key. A title's place in that array therefore decides its key, and the
 * array's order is part of the data.
 */
namespace Mobbit.MissionTables;

/// <summary>The fixed texts of the missions, the dialogue box, the mission window and the NPC functions.</summary>
public static class UiTexts
{
    /// <summary>The NPC functions' titles, by function number 1 to 13.</summary>
    public static readonly Words[] FunctionTitles =
    {
        ("Shop", "商店"), ("Heal my creatures", "治疗精灵"), ("Link terminal", "联机终端"), ("Exchange rewards", "兑换奖励"),
        ("Storage box", "精灵仓库"), ("Trade creatures", "交换精灵"), ("Quiz", "答题"), ("Recall skills", "回忆技能"),
        ("Fruit exchange", "果实兑换"), ("Fruit pick-up", "自动采摘"), ("Unlock a fruit field", "开垦果园"), ("Creature exchange", "精灵兑换"),
        ("Fight club", "格斗俱乐部"),
    };

    /// <summary>
    /// Pads the number to three digits: 1 gives k864001 and 13 gives k864013. Build keys through
    /// this method so that they match the ones Write registers.
    /// </summary>
    public static string FunctionTitleKey(int function) => $"k864{function:D3}";

    public static void Write(Texts texts)
    {
        texts.Add(SideBook.HeroName, "#1#", "#1#");
        texts.Add("k8209", "Locked", "未解锁");
        texts.Add("k8210", "Open", "可接受");
        texts.Add("k8211", "In progress", "进行中");
        texts.Add("k8212", "Done", "已完成");
        texts.Add("k8213", "Rewarded", "已领奖");
        texts.Add("k80002", "Experience", "经验");
        texts.Add("k80003", "Diamonds", "钻石");
        texts.Add("k80004", "Achievement points", "成就点数");
        texts.Add("k5128", "young man", "小伙子");
        texts.Add("k5129", "young lady", "小姑娘");
        texts.Add("k5017", "There are no creatures in your storage box.", "你的精灵仓库里还没有精灵。");
        texts.Add("k5018", "That creature is not the one wanted here.", "这只精灵不符合要求。");
        // The owner and the lost thing are spelled out in this text. Marin's pearls are the goal
        // of mission 3008 in WaterSide, so renaming either there means changing this line as well.
        texts.Add("k130002", "You found all of Marin's pearls! Bring them back to her.", "马林的珍珠都找到了！把它们还给她吧。");
        texts.Add("k130003", "You found Lila's kite! Bring it back to her.", "找到莉拉的风筝了！把它还给她吧。");
        texts.Add("k130004", "You found all of Mae's spools! Bring them back to her.", "阿梅的线轴都找到了！把它们还给她吧。");
        texts.Add("k130005", "You found all of Ivo's beads! Bring them back to him.", "伊沃的玻璃珠都找到了！把它们还给他吧。");
        texts.Add("k130006", "You found everything that was lost! Bring it back to its owner.", "丢失的东西都找到了！把它们交还给失主吧。");
        texts.Add("k130009", "You have defeated enough of them! Check your missions for what comes next.", "已经打败足够多了！看看任务里的下一步吧。");
        texts.Add("k860002", "Mission accepted", "接受任务");
        texts.Add("k860003", "Mission complete!", "任务完成！");
        texts.Add("k860004", "Missions", "任务");
        texts.Add("k860005", "Main missions", "主线任务");
        texts.Add("k860006", "Side missions", "支线任务");
        texts.Add("k860007", "Target", "目标");
        texts.Add("k860008", "Given by", "委托人");
        texts.Add("k860009", "Awards", "奖励");
        texts.Add("k860010", "Not open yet", "暂未开放");
        texts.Add("k860011", "This service is not open yet. Please look forward to it!", "该功能暂未开放，敬请期待！");
        texts.Add("k860012", "The story goes on in a later version of the game. Please look forward to it!", "后续剧情将在以后的版本中开放，敬请期待！");

        for (int i = 0; i < FunctionTitles.Length; i++)
        {
            // Function numbers start at 1 and array indexes at 0: index 0, Shop, becomes k864001
            // and index 12, Fight club, becomes k864013. A title appended at the end gets k864014
            // with no further change, but one inserted in the middle shifts the key of each title
            // after it.
            texts.Add(FunctionTitleKey(i + 1), FunctionTitles[i].en, FunctionTitles[i].zh);
        }
    }
}
