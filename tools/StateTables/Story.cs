namespace Mobbit.StateTables;

/// <summary>The second sentence of a species description, by its place in its line, and where a super-evolved form is met.</summary>
public static class Story
{
    public static readonly (string en, string zh) First = (
        "Young ones stay close to their friends and learn new things quickly.",
        "幼小的它总是跟在同伴身边，学东西特别快。");

    public static readonly (string en, string zh) Middle = (
        "As it grows it becomes bolder and starts to protect the smaller members of its group.",
        "长大后它变得更加勇敢，开始保护群体中弱小的同伴。");

    public static readonly (string en, string zh) Final = (
        "Fully grown, it is a proud and powerful creature that few dare to challenge.",
        "完全长成后，它骄傲而强大，很少有对手敢向它挑战。");

    public static readonly (string en, string zh) Single = (
        "It never changes its form, but it grows stronger with every battle.",
        "它不会进化，但每经历一场战斗都会变得更强。");

    public static readonly (string en, string zh) Celestial = (
        "A legendary guardian from the old stories. Only a worthy trainer can earn its trust.",
        "古老传说中的守护神兽，只有真正优秀的训练师才能赢得它的信任。");

    public static readonly (string en, string zh) Super = (
        "This form is reached only through super evolution and overflows with power.",
        "只有通过超进化才能达到的形态，浑身充满了力量。");

    /// <summary>Where a super-evolved form is met: nowhere in the wild.</summary>
    public static readonly (string en, string zh) SuperWhere = (
        "Never met in the wild: it appears only when its final form super-evolves.",
        "野外从来见不到，只有它的最终形态超进化后才会出现。");
}
