/*
 * Turns an actor's name into the full set of colours, hair, clothing and shape that ActorPainter
 * draws from. For seeds a random generator with the name, draws a default for each trait, and then
 * lets switches on the name replace some of them. The same name therefore gives the same look on
 * each run, and no state is shared between calls. The order of the draws is part of the result:
 * adding, removing or moving one changes the later traits of existing actors.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Actors;

/// <summary>How one actor type looks: colours, hair and clothes, or a shape of its own for non-people.</summary>
public sealed record ActorLook(string name, ActorShape shape, Rgba skin, Rgba hair, int hairStyle, Rgba shirt, Rgba legs, bool dress, Rgba? hat)
{
    /// <summary>The player's two heroes and every NPC type except <c>Undefined</c>.</summary>
    public static readonly string[] NpcTypes =
    [
        "Rival", "Sister", "Doctor", "Assistant", "Chased", "WoodMan", "WaterMan", "WindMan", "FireMan", "OldMan", "LittleGirl",
        "LittleBoy", "CountryGirl", "Farmer", "VillainMan", "VillainWomanA", "VillainWomanB", "BlueBoy", "Cook", "Regal", "VillainHead",
        "GoldGirl", "OldWoman", "RedGirl", "GreenBoy", "Youth", "PurpleWoman", "NGirl0", "NMan0", "NOldMan0", "NWoman0", "NWoman1",
        "MachineMan", "OldWoman1", "Security", "ThunderMan", "ArabUncle", "ArabWoman", "Camel", "SoilMan", "TravelMan", "TravelShopMan",
        "TreeMan", "TreeGirl", "Nurse", "Narrator", "Salesman", "Champion", "FightMan", "DarkMan", "Combatman", "Combatwoman", "SwimMan",
        "PNMoom", "PNSun", "PNSun1", "Door", "EliteWater",
    ];

    private static readonly Rgba[] Skins = [Rgba.Hex(0xf7d2ae), Rgba.Hex(0xe8b48a), Rgba.Hex(0xc88a5a), Rgba.Hex(0xf2c6a0)];
    private static readonly Rgba[] Hairs = [Rgba.Hex(0x3a2a20), Rgba.Hex(0x8a5a2a), Rgba.Hex(0xe0b050), Rgba.Hex(0x2a2a3a), Rgba.Hex(0xc05a30)];

    public static ActorLook For(string name)
    {
        // The mask clears the top bit, so the cast to int cannot turn negative: a hash of
        // 0x80000001 becomes 1.
        var rng = new Rng("actor", (int)(Rng.Hash(name) & 0x7fffffff));
        // Contains is case-sensitive, so both spellings are needed: "Woman" finds OldWoman,
        // "woman" finds Combatwoman.
        bool female = name.Contains("Girl") || name.Contains("Woman") || name.Contains("woman") || name is "Sister" or "Nurse" or "Assistant" or "TreeGirl";
        // The capital O matters: OldMan and NOldMan0 match, while GoldGirl does not.
        bool old = name.Contains("Old") || name is "ArabUncle" or "Regal";
        // Old actors take no draw here, so their later draws come one place earlier in the
        // sequence.
        Rgba hair = old ? Rgba.Hex(0xd8d8e0) : rng.Pick(Hairs);
        // The range bounds only the red byte, to between 0x30 and 0xf0; green and blue can take
        // nearly any value. Blending a fifth of the way to grey then softens the extremes,
        // bringing a channel of 0 to about 26 and one of 255 to about 230.
        Rgba shirt = Rgba.Hex((uint)rng.Range(0x303030, 0xf0f0f0)).Lerp(Rgba.Hex(0x808080), 0.2f);
        Rgba legs = rng.Pick(new[] { Rgba.Hex(0x3a4a7a), Rgba.Hex(0x4a3a2a), Rgba.Hex(0x2a2a32), Rgba.Hex(0x6a6a78) });
        Rgba? hat = null;
        // Female names start from style 2 and the others from 0. ActorPainter gives 0 tufts on
        // top, 2 long hair and 3 a bunch on each side.
        int style = female ? 2 + rng.Range(0, 2) : rng.Range(0, 2);
        (shirt, hat) = name switch
        {
            "Boy" => (Rgba.Hex(0xd83a3a), Rgba.Hex(0xd83a3a)),
            "Girl" => (Rgba.Hex(0xf07aa8), Rgba.Hex(0xffffff)),
            "Rival" => (Rgba.Hex(0x3a6ad0), (Rgba?)null),
            "Doctor" or "Cook" => (Rgba.Hex(0xf4f4f4), name == "Cook" ? Rgba.Hex(0xffffff) : null),
            "Nurse" => (Rgba.Hex(0xf5a0c0), Rgba.Hex(0xffffff)),
            "Security" => (Rgba.Hex(0x2a4a8a), Rgba.Hex(0x2a4a8a)),
            "FireMan" => (Rgba.Hex(0xe8552e), null),
            "WaterMan" or "EliteWater" or "SwimMan" => (Rgba.Hex(0x3d8fe0), null),
            "WoodMan" or "TreeMan" or "TreeGirl" or "GreenBoy" => (Rgba.Hex(0x5cb84a), null),
            "WindMan" => (Rgba.Hex(0x6fd3c0), null),
            "ThunderMan" => (Rgba.Hex(0xf2c52a), null),
            "SoilMan" or "Farmer" => (Rgba.Hex(0xb4823f), name == "Farmer" ? Rgba.Hex(0xe8c860) : null),
            "MachineMan" => (Rgba.Hex(0x8d9db3), null),
            "DarkMan" or "PurpleWoman" => (Rgba.Hex(0x6a45a0), null),
            "VillainMan" or "VillainWomanA" or "VillainWomanB" or "VillainHead" => (Rgba.Hex(0x2a2a32), Rgba.Hex(0x2a2a32)),
            "GoldGirl" or "Champion" => (Rgba.Hex(0xf0c030), null),
            "RedGirl" or "Combatman" or "Combatwoman" or "FightMan" => (Rgba.Hex(0xc2444f), null),
            "BlueBoy" => (Rgba.Hex(0x4a7ad0), Rgba.Hex(0x4a7ad0)),
            "ArabUncle" or "ArabWoman" => (Rgba.Hex(0xf0e6d0), Rgba.Hex(0xf0e6d0)),
            "TravelMan" or "TravelShopMan" or "Salesman" => (shirt, Rgba.Hex(0x8a5a2a)),
            _ => (shirt, hat),
        };
        // Anything but Person makes the painter ignore hair, legs, dress and hat, though they are
        // still filled in.
        ActorShape shape = name switch
        {
            "Camel" => ActorShape.Camel,
            "Door" => ActorShape.Door,
            "PNMoom" => ActorShape.Moon,
            "PNSun" or "PNSun1" => ActorShape.Sun,
            _ => ActorShape.Person,
        };
        // The heroes' hair, style and dress are set by name below, but their skin stays as drawn
        // here.
        Rgba skin = rng.Pick(Skins);
        // The chance is drawn only for female names. As the last draw, it shifts nothing after it.
        bool dress = female && rng.Chance(0.6f);
        (hair, style, dress) = name switch
        {
            "Boy" => (Rgba.Hex(0x3a2a20), 0, false),
            "Girl" => (Rgba.Hex(0x7a3a20), 2, true),
            _ => (hair, style, dress),
        };

        // Hair close to the skin tone would hide the face's outline: darken it (white hair stays white).
        if (!old && Math.Abs(hair.r - skin.r) + Math.Abs(hair.g - skin.g) + Math.Abs(hair.b - skin.b) < 120)
        {
            // The test adds up the three channel differences. Hair 0xe0b050 on skin 0xe8b48a
            // differs by 8 + 4 + 58 = 70, below 120, so it is darkened.
            hair = hair.Shade(-0.45f);
        }

        return new ActorLook(name, shape, skin, hair, style, shirt, legs, dress, hat);
    }
}
