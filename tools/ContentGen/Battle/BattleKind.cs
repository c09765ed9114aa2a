/*
 * Writes the battle pictures and effect data into the content output. Generate adds single
 * pictures straight to their bundles, while frames drawn by Effects gather in one atlas through
 * AddSequence and are written together. SkillFx then supplies the data that refers to those clips
 * by name, so the element and phase names must agree on both sides.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Battle;

/// <summary>
/// Battle pictures: a backdrop and a platform per battle background ("FightBG_" + name + "_bg" /
/// "_batholith"), the screen-wipe pictures per wipe kind, the stat-change sweep masks, and the skill
/// effect sequences (charge, shot, hit per element) with "SkillFxSequences", which names the three
/// sequences of every "skillfx" effect, plus the status-effect sequences.
/// </summary>
public sealed class BattleKind : IContentKind
{
    public static readonly string[] Scenes = ["Wood", "Water", "Wind", "Fire", "City", "Cave", "Machine", "Thunder", "Soil", "Fighting"];
    public static readonly string[] Wipes = ["Accsee", "Fighting", "Fly"];
    public static readonly string[] Masks = ["Default", "AbilityUp", "AbilityDown"];
    public static readonly string[] Phases = ["charge", "shot", "hit"];
    /// <summary>
    /// The position is the status number that Effects.Status uses to index its own seven-entry
    /// arrays, so order and length must match there.
    /// </summary>
    public static readonly string[] StatusFx = ["abfxpoisoning", "abfxburn", "abfxpalsy", "abfxsleep", "abfxfrozen", "abfxchaos", "abfxafraid"];
    public const int FxFrames = 6, FxSize = 64;

    public string Name => "battle";

    public void Generate(string contentRoot, ContentOutput output)
    {
        // Iterations run at the same time, so AddPicture must accept concurrent calls, and the
        // backdrops arrive in no fixed order.
        Parallel.For(0, Scenes.Length, i =>
        {
            output.AddPicture(Bundles.FightBackgrounds, $"FightBG_{Scenes[i]}_bg", Backdrops.Backdrop(i).Scaled(2));
            output.AddPicture(Bundles.FightBackgrounds, $"FightBG_{Scenes[i]}_batholith", Backdrops.Platform(i));
        });
        for (int i = 0; i < Wipes.Length; i++)
        {
            output.AddPicture(Bundles.Transitions, "tran_" + Wipes[i], Backdrops.Wipe(i));
        }

        for (int i = 0; i < Masks.Length; i++)
        {
            output.AddPicture(Bundles.Transitions, "mask_" + Masks[i], Backdrops.Mask(i));
        }

        output.AddPicture(Bundles.FightEffects, "fx_spark", Effects.Spark());

        var atlas = new Atlas("fight_fx", 2048);
        // Gives 11 x 3 clips of 6 frames, 198 frames in all. The lambda captures the loop variable
        // itself, which works because AddSequence draws every frame before it returns.
        for (int e = 1; e <= 11; e++)
        {
            foreach (string phase in Phases)
            {
                AddSequence(atlas, $"{Core.Palette.ElementNames[e]}_{phase}", f => Effects.Frame(e, phase, f));
            }
        }

        for (int i = 0; i < StatusFx.Length; i++)
        {
            int status = i;
            AddSequence(atlas, StatusFx[i], f => Effects.Status(status, f));
        }

        // Must follow the last AddSequence call, since the atlas has to hold every frame by then.
        atlas.WriteTo(output, Bundles.FightEffects);
        output.AddAsset(Bundles.FightEffects, ResType.txt, "SkillFxSequences", "SkillFxSequences.json", Json.Bytes(SkillFx.Sequences(contentRoot)));
        output.AddFile("templates/SkillFx.json", Json.Bytes(SkillFx.Settings(contentRoot)));
        List<string> templates = SkillFx.Templates(contentRoot);
        // The same list is written out and mapped, so the file and the prefab entries name the
        // same templates.
        output.AddFile(Bundles.FilePath(Bundles.FightEffects, "templates.json"), Json.Bytes(templates));
        templates.ForEach(t => output.Map(Bundles.FightEffects, ResType.prefab, t));
        output.AddPicture(Bundles.FightEffects, "fight_skillbg", Backdrops.SkillBackground());
    }

    private static void AddSequence(Atlas atlas, string name, Func<int, Canvas> frame)
    {
        var names = new List<string>();
        for (int f = 0; f < FxFrames; f++)
        {
            // Frames are named by index, as in abfxburn_0 to abfxburn_5, and the clip lists them
            // in that order.
            atlas.Add($"{name}_{f}", frame(f));
            names.Add($"{name}_{f}");
        }

        atlas.AddClip(name, names, 15, loop: false);
    }
}
