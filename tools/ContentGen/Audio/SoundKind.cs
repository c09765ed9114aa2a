/*
 * Renders the game's sounds and music to WAV data and hands each one to the content output.
 * Generate walks both name lists as one index range in parallel, taking samples from Clips or
 * Music and encoding them with Wav. The names double as asset names and as keys into the clip
 * recipes.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Audio;

/// <summary>
/// One clip per sound index (the members of SoundType and BattleSound, by member name) and the
/// looped area music ("bgm_title", "bgm_town", "bgm_route", "bgm_cave"); the battle music is the
/// clip "CombatMusic" and the battle results are the one-shot jingles "BattleSucess" and "BattleFailure".
/// </summary>
public sealed class SoundKind : IContentKind
{
    public static readonly string[] SoundNames =
    [
        "Click", "UnClick", "SwitchScene", "Popup", "GetThings", "GetReward", "PutOnEuqip", "RemoveEuquip", "OpenTreasure", "CheckPointSolve",
        "GameRewarded", "UpGrade", "Blood", "CenterBolld", "GetNewSkills", "ReleaseBall", "CaptureSuccess", "CaptureFailure", "SpecialCutTree",
        "SpecialGravel", "SpecialDiving", "SpecialFlight", "SpecialPutFire", "ExcalamationMark", "BicycleBell", "Sell", "ArchiveComplete",
        "FireXL", "WoodXL", "WaterXL", "SoilXL", "Recover", "FireDD", "WindDD", "SoilDD", "WoodDD", "ClawSJ", "FireSJ", "WaterSJ", "WindSJ",
        "SoilSJ", "PhysicalImpact", "SJSS", "DaoSJ", "Death", "SkillAttDown", "SkillAttUp", "CombatMusic", "BattleAppearance", "BattleSucess",
        "BattleFailure", "EvolveStr", "EvolveEnd", "OrdPower", "FootStep", "WaterStep", "Newpet", "GrassHi", "WaterBallistic", "Achievement",
        "TaskStart", "TaskEnd", "MachinePower", "MachineBallistic", "MachineHit", "ThunderPower", "ThunderBallistic",
    ];

    /// <summary>
    /// The position is the tune number passed to Music.Tune, so the order matters. Tune 4 is
    /// already taken by CombatMusic.
    /// </summary>
    public static readonly string[] MusicNames = ["bgm_title", "bgm_town", "bgm_route", "bgm_cave"];

    public string Name => "sounds";

    public void Generate(string contentRoot, ContentOutput output)
    {
        // Iterations share no synth or buffer, but they call AddAsset from several threads and in
        // no fixed order.
        Parallel.For(0, SoundNames.Length + MusicNames.Length, i =>
        {
            if (i < SoundNames.Length)
            {
                string name = SoundNames[i];
                // CombatMusic sits among the sound names but is a looped tune, so it takes the
                // music bundle and skips the clip recipes.
                string bundle = name == "CombatMusic" ? Bundles.Music : Bundles.Sounds;
                float[] samples = name == "CombatMusic" ? Music.Tune(4) : Clips.Make(name);
                output.AddAsset(bundle, ResType.audio, name, name + ".wav", Wav.Encode(samples));
            }
            else
            {
                // With 67 sound names, index 67 becomes tune 0, bgm_title.
                int m = i - SoundNames.Length;
                output.AddAsset(Bundles.Music, ResType.audio, MusicNames[m], MusicNames[m] + ".wav", Wav.Encode(Music.Tune(m)));
            }
        });
    }
}
