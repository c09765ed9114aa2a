/*
 * Builds the main story's first nine chapters as mission rows, dialogues and texts in the
 * StoryBook it is given. Write calls one method per chapter, and each opens its chapter row and
 * then adds its steps. The StoryBook remembers the current chapter and the last step, so the order
 * of the calls, not the ids, decides which chapter owns a step and which step follows which.
 * Awards, step counts and NPC changes are set afterwards on the row that Step returns. Results
 * comes last and attaches the two battle outcomes to a row that must already exist.
 */
using Mobbit.Missions;
using static Mobbit.MissionTables.Say;
using static Mobbit.MissionTables.StoryPeople;

namespace Mobbit.MissionTables;

/// <summary>Chapters 1 to 9: home, the rival, the first battle, the next town's lessons, the flight home, the follower and the villains.</summary>
public static class StoryChapters
{
    /// <summary>
    /// An award id, which goes into a row's awards list and needs an amount at the same index of
    /// its amounts list. Step 2006 gives three of it.
    /// </summary>
    public const int Medicine = 3005;
    /// <summary>
    /// An award id handled like Medicine; the capture lesson, step 2010, gives five of it.
    /// </summary>
    public const int Ball = 3001;

    /// <summary>Owning them offers the run (B) button, also after a load.</summary>
    public const int SprintBoots = 3037;

    /// <summary>
    /// Reordering these calls changes the story itself. Step links each new row to the one added
    /// before it, across chapter borders too: finishing 2002, the last step of chapter 1, raises
    /// 2003, the first of chapter 2. The chapter and step added first are also the ones that start
    /// as taken, while the later ones start locked.
    /// </summary>
    public static void Write(StoryBook story)
    {
        Home(story);
        FirstBattle(story);
        NextTown(story);
        Errand(story);
        Capture(story);
        RunningShoes(story);
        Follower(story);
        Villains(story);
        Professor(story);
        // Has to run after Villains, since it fetches row 2017 by id and Row throws when there is
        // none. It adds no step, so it leaves the chain of steps as it is.
        Results(story.book);
    }

    /// <summary>
    /// Awards grow by a fixed amount per chapter: chapter 1 pays 100 + 50 = 150 gold and 60 + 30 =
    /// 90 experience, chapter 9 pays 550 and 330. The number is passed separately from the one
    /// given to Chapter, so a renumbered chapter needs both changed.
    /// </summary>
    private static (int, int)[] ChapterEnd(int chapter) => new[] { (AwardRows.Gold, 100 + (chapter * 50)), (AwardRows.Exp, 60 + (chapter * 30)) };

    /// <summary>
    /// Chapter has to be called before the first Step, because Step adds its id to the current
    /// chapter's children and there is no chapter before that call.
    /// </summary>
    private static void Home(StoryBook story)
    {
        // Chapter numbers count from 1, as the row id is ChapterParents.First + number - 1. This
        // being the first main row in the book, it starts as taken.
        story.Chapter(1, ("A Morning at Home", "家里的早晨"), ChapterEnd(1));
        // One Lines block is one dialogue, with the id step × 10 plus its position: this one is
        // 20010. Its seven lines get the text keys k872001000 to k872001006, so a line put in the
        // middle shifts the keys after it. The title is k8520011 and the target k8520012. Speakers
        // given to L must be in StoryPeople.All or Dialog throws, and the English text comes
        // before the Chinese; swapping them would still compile.
        story.Step(2001, ("Mum's Call", "妈妈的呼唤"), ("Go downstairs and talk to #k10001#", "下楼和#k10001#说说话"), Lines(
            L(Sister, "There you are, sleepyhead! Today's the big day, isn't it?", "你可算起来了，小懒虫！今天可是大日子，对吧？"),
            L(Sister, "The professor's assistant is waiting on the road out of town with your very first creature.", "教授的助手正在镇外的路上等你，要把你的第一只精灵交给你。"),
            H("I'm ready! I've been waiting for this all year.", "我准备好了！我等这一天等了一整年。"),
            L(Sister, "Then off you go. Stay on the road and don't wander past the town for now.", "那就出发吧。先沿着路走，暂时别跑出镇子。"),
            H("Can't I go a little further? Just to the edge of the wood?", "不能再走远一点吗？就到树林边上？"),
            L(Sister, "Not without a creature of your own. The wild ones don't know you yet.", "身边没有自己的精灵可不行，野生精灵还不认识你呢。"),
            L(Sister, "And be nice to #2#. That one's been up since dawn.", "还有，对#2#客气点，那家伙天没亮就起来了。")));
        // Three Lines blocks make the dialogues 20020, 20021 and 20022, in that order. Step does
        // not derive the step count from them, so defaultMaxStep is set to 3 by hand on the
        // returned row; adding or removing a dialogue leaves that number unchanged. Marks such as
        // #1#, #2# and #k10003# are passed on by the books as written, so both languages need them
        // spelled exactly.
        story.Step(2002, ("The Rival Next Door", "隔壁的对手"), ("Head north out of town", "向北走出小镇"), Lines(
                L(Rival, "Hey, wait up! You're off to get a creature too, aren't you?", "喂，等一下！你也要去领精灵吧？"),
                H("Good morning to you too, #2#.", "你也早上好啊，#2#。"),
                L(Rival, "Morning, morning. I couldn't sleep a wink! I bet mine will be the strongest.", "早，早。我一晚上都没睡着！我的精灵肯定是最强的。"),
                H("We haven't even got them yet.", "我们还没领到呢。"),
                L(Rival, "Don't think you'll beat me to it. I'm going on ahead!", "别想抢在我前面，我先走啦！")),
            Lines(
                L(Rival, "Still here? I'll wait for you up the lane. Just this once!", "还在这儿磨蹭？我在小路上等你，就这一次哦！"),
                L(Rival, "Mum says I have to look after you on the road. As if!", "我妈说让我在路上照顾你。才不要呢！"),
                H("You're the one who ran off!", "明明是你自己先跑掉的！"),
                L(Rival, "I came back, didn't I? Someone has to show you the way.", "我这不是回来了嘛？总得有人给你带路。"),
                L(Rival, "Whatever. Last one to the road is a slowpoke!", "随你怎么说。最后到大路的是慢吞吞！")),
            Lines(
                L(Assistant, "Oh! You must be #1#. The professor told me all about you.", "哦！你就是#1#吧？教授跟我说过你的事。"),
                H("Are you the professor's assistant?", "你就是教授的助手吗？"),
                L(Assistant, "That's me. I've brought your partner, but first there's something you should see.", "没错。我把你的第一只精灵带来了，不过先给你看样东西。"),
                L(Assistant, "The professor is away on a field trip, so I'm looking after the new trainers today.", "教授出去考察了，所以今天由我来照顾新训练师。"),
                H("I'm so excited I can hardly stand still.", "我激动得都站不住了。")))
            .defaultMaxStep = 3;
    }

    private static void FirstBattle(StoryBook story)
    {
        story.Chapter(2, ("The First Battle", "第一场对战"), ChapterEnd(2));
        // Raised to taken when 2002 finishes, although that step belongs to the chapter before. It
        // has two dialogues, 20030 and 20031, but sets no defaultMaxStep, so the row keeps the
        // value its class starts with.
        story.Step(2003, ("Meeting the Assistant", "遇见助手"), ("Listen to #k10003#", "听#k10003#说"), Lines(
                L(Assistant, "A trainer and a creature grow together. The first steps matter most.", "训练师和精灵是一起成长的，最初的几步最重要。"),
                L(Assistant, "Creatures live in the tall grass. Never walk in without one of your own.", "精灵住在高高的草丛里。身边没有自己的精灵，千万别走进去。"),
                H("Got it. So where's my partner?", "明白了。那我的精灵在哪儿？"),
                L(Assistant, "Right here, in this ball. Treat it kindly and it will never let you down.", "就在这个球里。好好待它，它永远不会让你失望。"),
                H("Hello, little one. We're partners now.", "你好呀，小家伙。从今天起我们就是搭档了。")),
            Lines(
                L(Rival, "Phew! Made it! Is that the assistant? Am I late?", "呼！赶上了！那是助手吗？我迟到了吗？"),
                L(Assistant, "Just in time, #2#. You two will make a fine pair of rivals.", "刚刚好，#2#。你们俩一定会是一对好对手。"),
                L(Rival, "Rivals? Then let's settle it right now!", "对手？那现在就来比一比！"),
                H("You haven't even said hello to yours yet!", "你连自己的精灵都还没打招呼呢！"),
                L(Rival, "It's fine, we understand each other already. Right, buddy?", "没关系，我们早就心有灵犀了。对吧，伙计？")));
        // The two dialogues, 20040 with the talk before the battle and 20041 with the talk after
        // it, go with a defaultMaxStep of 2 set on the returned row. Swapping the blocks would
        // swap their ids and so put the rival's parting words first.
        story.Step(2004, ("Rival Showdown", "与对手的较量"), ("Battle #2#", "和#2#对战"), Lines(
                L(Assistant, "A battle already? Well, there's no better way to learn.", "这么快就要对战？也好，没有比这更好的学习方法了。"),
                L(Assistant, "Stand facing each other. I'll tell you what to do as you go.", "面对面站好，我会一步一步告诉你们怎么做。"),
                H("What if I get it wrong?", "要是我弄错了怎么办？"),
                L(Assistant, "Then you'll learn twice as fast. Nobody ever won a first battle by reading about it.", "那你就学得更快。从来没有人是靠看书赢下第一场对战的。"),
                L(Rival, "Go easy on me. Actually, don't! I want a real battle.", "手下留情啊。不对，别留情！我要真正的对战。"),
                H("Here goes!", "开始吧！")),
            Lines(
                L(Rival, "Not bad... but next time I'll win for sure!", "还不赖……不过下次赢的一定是我！"),
                L(Assistant, "You both did well. Rest your creatures before you go on.", "你们都表现得很好。继续前进之前，让精灵休息一下吧。"),
                L(Rival, "I'm going to train on my own. See you around, slowpoke!", "我要自己去特训了。回头见，慢吞吞！"),
                L(Assistant, "Don't wear your creature out, #2#!", "#2#，别把你的精灵累坏了！"),
                H("See you, #2#!", "回头见，#2#！")))
            .defaultMaxStep = 2;
    }

    private static void NextTown(StoryBook story)
    {
        story.Chapter(3, ("On to Fernhollow", "前往蕨谷镇"), ChapterEnd(3));
        // The returned row is kept in a variable because an NPC change is still to be added to it;
        // steps that need nothing more drop the result.
        MissionDataInDB leave = story.Step(2005, ("A Trainer's Journal", "训练师日志"), ("Follow #k10003# to Fernhollow by Bramble Path", "经荆棘小径跟着#k10003#前往蕨谷镇"), Lines(
            L(Assistant, "Before you set off: keep your journal up to date. Saving often means you never lose your way.", "出发之前：记得及时写训练师日志。经常存档，你就永远不会迷路。"),
            L(Assistant, "I'm heading to Fernhollow. Meet me there when you're ready.", "我先去蕨谷镇了，准备好了就来找我。"),
            L(Assistant, "Follow the road east past the grass, then north up Bramble Path. The town is at its far end.", "沿着路往东穿过草丛，再往北走上荆棘小径，小径尽头就是镇子。"),
            L(Assistant, "If your creature gets hurt on the way, come straight to the healing centre.", "路上精灵受了伤，就直接去治疗中心。"),
            H("I'll be right behind you.", "我马上就跟上。")));
        // When 2005 finishes, the assistant's battle state becomes DoNotBattle, so talking to him
        // does not replay this step. Quiet sets nothing but that state, so his place and load
        // state are not touched by this record.
        leave.setNPCLoadDataWhenFinished.Add(StoryBook.Quiet(Assistant));
        // The id lies outside the 2000s, yet the step is played between 2005 and 2006 because it
        // is added between them: finishing 2005 raises 4000, and finishing 4000 raises 2006.
        // Program sorts the rows by id only when writing them, which puts 4000 last among the
        // steps in the file without changing those links. Its dialogue is 40000 by the same step ×
        // 10 rule.
        story.Step(4000, ("Fernhollow", "蕨谷镇"), ("Find #k10003# in Fernhollow, up Bramble Path", "经荆棘小径到蕨谷镇找到#k10003#"), Lines(
            L(Assistant, "You made it! This is Fernhollow. The healing centre, where the doctor works, is just up the road.", "你来啦！这里就是蕨谷镇。医生工作的治疗中心就在前面不远。"),
            H("It's bigger than Elmbrook.", "这里比榆溪镇大多了。"),
            L(Assistant, "There's a shop by the south gate, and the professor's lab is at the north end of town.", "南门边有家商店，教授的研究所在镇子北头。"),
            L(Assistant, "Your creature looks tired. Come, I'll show you how to take care of it.", "你的精灵看起来累了。来，我教你怎么照顾它。"),
            H("It did fight hard back there.", "刚才它确实打得很拼。"),
            L(Assistant, "Follow me. Mind the flower beds, the doctor is very proud of them.", "跟我来。小心花坛，医生可宝贝它们了。")));
        // The statement ends by adding Medicine to the awards of the returned row. Add on a list
        // returns nothing, so the row cannot be used further in the same chain and the amount has
        // to follow in a statement of its own.
        story.Step(2006, ("The Healing Machine", "治疗仪"), ("Heal your creatures at the machine", "在治疗仪上治疗精灵"), Lines(
                L(Assistant, "This is a healing machine. The nurses can heal your creatures too.", "这是治疗仪。护士也能帮你恢复精灵。"),
                L(Assistant, "Stand in front of it and press A. Your creatures will be good as new.", "站在它前面按 A 键，你的精灵就会恢复如初。"),
                L(Assistant, "It costs nothing, so never set off with a tired party.", "治疗不要钱，所以千万别带着疲惫的队伍出发。"),
                H("Does it work on every creature?", "什么精灵都能治吗？"),
                L(Assistant, "Every creature in your party. The ones in the storage box rest on their own.", "队伍里的精灵都可以。精灵仓库里的会自己休息。"),
                H("Let's try it.", "我来试试。")),
            Lines(
                L(Assistant, "See? Full health again. Take these three herb salves for the road, too.", "看，又恢复满状态了。这三罐草药膏你也带着路上用。"),
                H("Thank you!", "谢谢！"),
                L(Assistant, "If a battle goes badly, you'll wake up at the last healing place you visited.", "如果对战不顺利，你会在最后去过的治疗点醒来。"),
                L(Assistant, "Come and talk to me when you've caught your breath.", "缓口气之后再来找我说话吧。"),
            H("I'll have a look around first.", "我先四处看看。")))
            .awards.Add(Medicine);
        // Fetches the row just added by its id, to put the 3 at the same index as Medicine: awards
        // and amounts are two lists matched by position, so one without the other would leave the
        // pair incomplete. The id here must follow any change to the step's id, or Row throws.
        story.book.Row(2006).amounts.Add(3);
    }

    private static void Errand(StoryBook story)
    {
        // From here 2006, the last step of the chapter before, leads into 2007 without any
        // explicit link, because the StoryBook keeps its last step when a new chapter begins.
        story.Chapter(4, ("The Doctor's Parcel", "医生的包裹"), ChapterEnd(4));
        story.Step(2007, ("Pip Asks a Favour", "皮普的请求"), ("Talk to #k10003#", "和#k10003#谈谈"), Lines(
            L(Assistant, "Dr. Ezeno has a parcel for the professor. Could you ask him for it?", "伊泽诺医生有个包裹要交给教授，你能去问他要一下吗？"),
            L(Assistant, "He's just over there by the shelves. He can be a little forgetful.", "他就在那边的架子旁。他有时候有点健忘。"),
            L(Assistant, "If he asks who you are, tell him the professor sent you.", "他要是问你是谁，就说是教授让你来的。"),
            H("Sure, leave it to me.", "好的，交给我吧。"),
            L(Assistant, "I'll wait right here. Take your time.", "我就在这儿等你，不用着急。")));
        // The speaker changes to the doctor, whose key serves both as the name shown and, through
        // his look, as the source of the picture. Lines written with H take the hero's name key
        // and picture instead and stand on the other side.
        story.Step(2008, ("The Parcel", "包裹"), ("Ask #k10005# for the parcel", "向#k10005#要包裹"), Lines(
            L(Ezeno, "Ah, the professor's parcel. Here it is, handle it gently.", "啊，教授的包裹。给，轻拿轻放。"),
            H("What's inside?", "里面是什么？"),
            L(Ezeno, "Seeds of a very rare berry. Don't let them get wet!", "一种非常稀有的树果的种子。千万别弄湿了！"),
            L(Ezeno, "Give it to the assistant. And come back whenever your creatures need me.", "交给助手吧。精灵需要我的时候随时来。"),
            L(Ezeno, "A young trainer, hm? I remember my first journey. Mind the tall grass on the road back south.", "年轻的训练师啊？我还记得我第一次出门旅行。回南边大路的时候，小心那些高草丛。"),
            H("I will. Thank you, doctor.", "我会的，谢谢医生。")));
    }

    private static void Capture(StoryBook story)
    {
        story.Chapter(5, ("Catching a Creature", "捕捉精灵"), ChapterEnd(5));
        // Kept in a variable for the NPC change below. This step is told by the assistant again,
        // the same person who was silenced after 2005.
        MissionDataInDB back = story.Step(2009, ("Delivering the Parcel", "交付包裹"), ("Bring the parcel to #k10003#", "把包裹交给#k10003#"), Lines(
            L(Assistant, "Thank you! Now, there's one more thing every trainer must know: how to catch a creature.", "谢谢！还有一件每个训练师都必须知道的事：怎么捕捉精灵。"),
            H("Catch one? I'd love to!", "抓精灵？太好了！"),
            L(Assistant, "Meet me in the tall grass on Elmbrook Road. I'll show you there.", "到榆溪小道的高草丛里找我，我在那儿教你。"),
            H("I'll be right there.", "我马上就到。"),
            L(Assistant, "Bring the capture balls you have. Oh, you don't have any yet? I'll sort that out.", "带上你的精灵球。哦，你还没有？我来想办法。")));
        // Works as after 2005: once 2009 finishes, the assistant stops answering with this
        // dialogue. It is added to the finished list, not run here, so it takes effect in the game
        // and has no influence on how the next step is built.
        back.setNPCLoadDataWhenFinished.Add(StoryBook.Quiet(Assistant));
        // The order of the three blocks is the order of the lesson: 20100 before the catch, 20101
        // after it, 20102 with the gift and the way home. The step count is not set here, so the
        // row keeps its class's own value.
        MissionDataInDB lesson = story.Step(2010, ("The Capture Lesson", "捕捉课"), ("Meet #k10003# in the grass on Elmbrook Road", "在榆溪小道的草丛里和#k10003#会合"), Lines(
                L(Assistant, "Over here! A wild creature jumped out at me. Perfect timing.", "这边！有只野生精灵朝我跳了出来，来得正好。"),
                L(Assistant, "Stay behind me. A wild creature can turn on you in the blink of an eye.", "站在我后面，野生精灵转眼就会扑过来。"),
                L(Assistant, "Weaken it first, then throw a capture ball. Watch closely.", "先削弱它，再扔出精灵球。仔细看好了。"),
                H("I'm watching!", "我看着呢！")),
            Lines(
                L(Assistant, "Caught it! That's all there is to it. Well, that and a little luck.", "抓到了！就是这么简单。嗯，再加一点运气。"),
                L(Assistant, "A creature with less health left is easier to catch. Sleep and other troubles help too.", "体力越少的精灵越容易抓。让它睡着或陷入异常状态也有帮助。"),
                H("I want to try that myself!", "我也想自己试试！"),
                L(Assistant, "You will. Every patch of tall grass is a new chance.", "会有机会的。每一片高草丛都是新的机会。")),
            Lines(
                L(Assistant, "Here are five capture balls to start your collection.", "这五个精灵球给你，开始你的收集吧。"),
                L(Assistant, "Your mum will want to hear how it went. Let me send you home.", "你妈妈一定想知道今天的经过。我送你回家吧。"),
                H("Will I see you again?", "我们还会再见吗？"),
                L(Assistant, "Of course. I'm never far from the professor's lab.", "当然，我一般都在教授的研究所附近。"),
            L(Assistant, "My bird will carry you. Hold on tight!", "我的飞鸟会载你回去，抓紧了！"),
                H("Home already? All right!", "这就回家？好吧！")));
        // The award and the amount of 5 below form one pair by their position in the two lists.
        // The dialogue also says five in both languages, so a different amount needs the texts
        // changed as well.
        lesson.awards.Add(Ball);
        lesson.amounts.Add(5);
    }

    private static void RunningShoes(StoryBook story)
    {
        story.Chapter(6, ("Sprint Boots", "疾跑靴"), ChapterEnd(6));
        MissionDataInDB shoes = story.Step(2011, ("Welcome Home", "欢迎回家"), ("Talk to #k10001#", "和#k10001#说说话"), Lines(
            L(Sister, "You caught a creature already? I'm so proud of you!", "你已经抓到精灵了？我真为你骄傲！"),
            L(Sister, "Here, take these sprint boots. Hold B to run wherever you go.", "给，穿上这双疾跑靴。按住 B 键就能一路奔跑。"),
            L(Sister, "Your father wore them on his own first journey. They still have a few miles in them.", "这是你爸爸第一次旅行时穿的，现在还能跑好多路呢。"),
            H("Thanks, Mum!", "谢谢妈妈！"),
            L(Sister, "Talk to me again before you go. I have one more thing to tell you.", "出门前再来找我说说话，我还有一件事要告诉你。")));
        // Pairs with the amount of 1 below. The boots are a step award and separate from the gold
        // and experience of the chapter, which are held by the chapter's own row.
        shoes.awards.Add(SprintBoots);
        shoes.amounts.Add(1);
        // Uses the same speaker as 2011 but needs a step of its own, because this talk is a
        // separate stage with its own title and target. Finishing 2011 raises it.
        story.Step(2012, ("A Visit Next Door", "拜访邻居"), ("Talk to #k10001# again", "再和#k10001#说说话"), Lines(
            L(Sister, "#2# came by looking for you. Why not drop in next door?", "#2#刚才来找过你，去隔壁看看吧？"),
            L(Sister, "That child hasn't stopped talking about your battle all afternoon.", "那孩子一下午都在说你们那场对战。"),
            H("Was #2# upset about losing?", "#2#输了很不高兴吗？"),
            L(Sister, "Upset? No. Fired up, more like. Go and see for yourself.", "不高兴？才不会，更像是斗志满满。你自己去看看吧。"),
            H("I'll go now.", "我这就去。")));
        // Last step of the chapter, so its finishing raises 2014 in the next one. A step inserted
        // after it would take over that link by itself, simply by being added here.
        story.Step(2013, ("The Rival at Home", "家里的对手"), ("Visit #2#'s house", "去#2#家看看"), Lines(
            L(Rival, "There you are! I heard you caught one. I caught two, by the way.", "你来啦！听说你抓到了一只。顺便说一句，我抓了两只。"),
            H("It's not a race.", "这又不是比赛。"),
            L(Rival, "Says the one who lost to a beginner. Oh wait, that was me.", "说这话的人输给了新手。哦等等，输的是我。"),
            L(Rival, "My creature has been training all afternoon. Look how lively it is!", "我的精灵练了一下午了，你看它多精神！"),
            L(Rival, "Everything's a race! Talk to me again when you're ready for the next road.", "什么都是比赛！准备好去下一条路了，再来找我。"),
            H("Fine, fine. I'll be back.", "好吧好吧，我会再来的。")));
    }

    private static void Follower(StoryBook story)
    {
        story.Chapter(7, ("Travelling Together", "结伴同行"), ChapterEnd(7));
        // The chapter's two steps differ in kind: this one has a dialogue, 20140, and the one
        // after it has none.
        story.Step(2014, ("Let's Go Together", "一起走吧"), ("Talk to #2#", "和#2#谈谈"), Lines(
            L(Rival, "The professor wants us both on Bramble Path. Strange folk have been seen out there.", "教授让我们俩去荆棘小径，那边有人看到了可疑的家伙。"),
            L(Rival, "I'll come with you. Just this once, so don't get used to it.", "我跟你一起去。就这一次，别习惯了。"),
            L(Rival, "And if we run into those strangers, let me do the talking.", "要是碰上那些陌生人，让我来说。"),
            H("You just don't want to go alone.", "你就是不想一个人去吧。"),
            L(Rival, "Wh-what? No way! Come on, keep up.", "什、什么？才不是！走啦，跟上。"),
            H("Glad to have you along.", "有你同行真好。")));
        // Given no Lines block, the step gets an empty list of pick-up dialogues and just a title
        // and a target. It is still a full link in the chain: 2014 raises it and it raises 2016.
        story.Step(2015, ("Strangers on the Path", "小径上的陌生人"), ("Head for Bramble Path with #2#", "和#2#一起前往荆棘小径"));
    }

    private static void Villains(StoryBook story)
    {
        story.Chapter(8, ("The Villains", "坏人"), ChapterEnd(8));
        // Neither the hero nor the rival has a line here; both speakers are the villains, and
        // their keys must be in StoryPeople.All like any other speaker's.
        story.Step(2016, ("Overheard", "偷听"), ("Follow #2# on Bramble Path", "在荆棘小径上跟着#2#"), Lines(
            L(Darkelu, "The boss wants every rare creature on this path bagged by nightfall.", "老大要我们天黑前把这条路上的稀有精灵都抓走。"),
            L(Martha, "Then stop talking and start catching, Darkel.", "那就别废话了，赶紧动手吧，达克尔。"),
            L(Darkelu, "Easy for you to say. These wild ones bite.", "你说得轻巧，这些野生精灵会咬人的。"),
            L(Martha, "That's what the cages are for.", "所以才要用笼子啊。"),
            L(Darkelu, "Hold on. We've got company.", "等等，有人来了。"),
            L(Martha, "Just a couple of children. Let them watch.", "不过是两个小孩子，让他们看着好了。")));
        // The id 2017 is written in two more places: as the id of the battle row in StoryBattles
        // and in Results below. If it changes here alone, Results throws, but the battle row would
        // keep the old number without an error. The step's single dialogue is 20170. Up to five
        // blocks, 20170 to 20174, fit before the ids meet the outcome dialogues at 20175.
        story.Step(2017, ("Two Against Two", "二对二"), ("Talk to #2# to stop the villains", "和#2#谈谈，一起阻止坏人"), Lines(
            L(Rival, "They're poaching creatures! We can't let them get away with it.", "他们在偷猎精灵！绝不能让他们得逞。"),
            L(Darkelu, "Poaching? We prefer the word collecting.", "偷猎？我们更喜欢叫它收集。"),
            H("Creatures aren't yours to take!", "精灵可不是你们想抓就抓的！"),
            H("Let's stop them together.", "我们一起阻止他们。"),
            L(Martha, "Two kids? This won't take long.", "两个小鬼？这用不了多久。"),
            L(Rival, "Ready, #1#? You take the left, I'll take the right!", "准备好了吗，#1#？你对付左边，我对付右边！")));
    }

    private static void Professor(StoryBook story)
    {
        story.Chapter(9, ("The Professor", "教授"), ChapterEnd(9));
        // Raised when 2017 finishes, as its predecessor in the chain. The outcome dialogues of the
        // battle are kept on row 2017 and are not part of this step.
        story.Step(2018, ("Someone's Coming", "有人来了"), ("Talk to #2#", "和#2#谈谈"), Lines(
            L(Rival, "Look, up the path! Isn't that Professor Cline?", "看，小路那头！那不是克莱恩教授吗？"),
            H("She must have heard the commotion.", "她一定是听到动静了。"),
            L(Rival, "Maybe that's why those two ran off so fast.", "怪不得那两个家伙跑得那么快。"),
            L(Rival, "I'll go and tell her what happened. Catch up with us!", "我去告诉她发生了什么，你快跟上！"),
            H("Wait for me!", "等等我！")));
        // The last link: no later Step call adds a raise to its finished list. To continue the
        // story, add the next chapter's method after Professor on the same StoryBook; a new one
        // would have no last step and would start its first step as taken.
        story.Step(2019, ("Professor Cline", "克莱恩教授"), ("Meet #k10008#", "见见#k10008#"), Lines(
            L(Cline, "So you're the two who chased off those poachers. Very brave, and a little reckless.", "原来赶跑那些偷猎者的就是你们俩。很勇敢，也有点鲁莽。"),
            H("They were trying to take the creatures.", "他们想把精灵抓走。"),
            L(Cline, "I know. They call themselves a society of collectors, but creatures are not things to be collected.", "我知道。他们自称收藏家协会，可精灵不是用来收藏的东西。"),
            L(Cline, "Come to my lab in Fernhollow; there's much I need to tell you both.", "来蕨谷镇的研究所吧，我有很多事要告诉你们。"),
            L(Cline, "First I'll go down the path and make sure those two are really gone. #2# knows the way to the lab.", "我先沿着小路下去，确认那两个人真的走了。#2#认识去研究所的路。"),
            H("We'll be there soon, professor.", "我们很快就到，教授。")));
    }

    /// <summary>What is said after the first story battle, won or lost.</summary>
    private static void Results(SideBook book)
    {
        // Row searches the list that Step filled, so this is the same object Villains added, and
        // setting its fields here changes the row that Program writes later.
        MissionDataInDB row = book.Row(2017);
        // Numbered by hand because only Step applies the step × 10 rule. Dialog returns the id it
        // was given, so the row holds 20175, and it throws if that id was already written. The
        // dialogue is added after those of chapter 9, which does no harm, since Program sorts them
        // by id before writing.
        row.successDialogId = book.Dialog(20175,
            L(Martha, "Tch. These brats are tougher than they look.", "啧，这两个小鬼比看上去难缠。"),
            L(Darkelu, "Fall back! The boss will hear about this.", "撤！这事得让老大知道。"),
            L(Rival, "Ha! And stay away!", "哈！别再来了！"),
            L(Rival, "We make a pretty good pair, don't we, #1#?", "#1#，我们俩配合得还不错吧？"),
            H("Are the creatures all right?", "精灵们都没事吧？"),
            L(Rival, "They ran back into the grass. Looks like we saved them.", "它们都跑回草丛里了。看来我们救了它们。"));
        // Held in a field of its own and not in the pick-up list, so the losing talk stays apart
        // from the step's dialogue 20170. The id 20176 must differ from the winning one, as Dialog
        // refuses to write an id twice.
        row.failureDialogId = book.Dialog(20176,
            L(Martha, "Go home, children. This path is ours now.", "回家去吧，小朋友们，这条路现在归我们了。"),
            L(Darkelu, "Run along now, and keep out of our business.", "快走吧，少管我们的闲事。"),
            L(Rival, "We'll be back, you hear me?", "我们还会回来的，听见没有？"),
            H("Let's heal up and try again.", "我们先去治疗，再来一次。"));
    }
}
