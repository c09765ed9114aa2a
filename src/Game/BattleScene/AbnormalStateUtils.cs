using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>Per status condition: its effect object, its icon key and its localised name.</summary>
public static class AbnormalStateUtils
{
    public static string GetFxName(AbnormalState state) => state switch
    {
        AbnormalState.Poisoning => "abfxpoisoning",
        AbnormalState.Burn => "abfxburn",
        AbnormalState.Palsy => "abfxpalsy",
        AbnormalState.Sleep => "abfxsleep",
        AbnormalState.Frozen => "abfxfrozen",
        AbnormalState.Chaos => "abfxchaos",
        AbnormalState.Afraid => "abfxafraid",
        _ => string.Empty,
    };

    public static string GetIconName(AbnormalState state) => state switch
    {
        AbnormalState.Poisoning => "1 zhongdu",
        AbnormalState.Burn => "1 shaoshang",
        AbnormalState.Palsy => "1 mabi",
        AbnormalState.Sleep => "1 shuimian",
        AbnormalState.Frozen => "1 bingdong",
        _ => string.Empty,
    };

    public static string GetName(AbnormalState state) => state switch
    {
        AbnormalState.None => Localization.Get("k5130"),
        >= AbnormalState.Poisoning and <= AbnormalState.Afraid => Localization.Get("k" + (130009 + (int)state)),
        _ => string.Empty,
    };
}
