namespace Mobbit.ContentGen.Core;

/// <summary>
/// Where generated files go. A bundle "k_rest" is the folder bundles/k/k_rest; each prefix folder k
/// has a manifest bundle bundles/k/k holding "manifest.json" (bundle → dependencies), and
/// bundles/ABPath.txt names every manifest.
/// </summary>
public static class Bundles
{
    public const string Root = "bundles";
    public const string Tilesets = "maps/tilesets";

    public const string InitData = "a1_initdata";
    public const string CreatureFront = "mbx_head";
    public const string CreatureBack = "mbx_back";
    public const string CreatureIcons = "mbx_icon";
    public const string Players = "role_player";
    public const string Npcs = "role_npc";
    public const string Busts = "role_bust";
    public const string RoleIcons = "role_icon";
    public const string UiCommon = "ui_common";
    public const string UiItems = "ui_items";
    public const string UiBattle = "ui_battle";
    public const string UiWorld = "ui_world";
    public const string FightBackgrounds = "fight_bg";
    public const string FightEffects = "fight_fx";
    public const string Transitions = "fight_tran";
    public const string Sounds = "audio_sound";
    public const string Music = "audio_music";

    /// <summary>The folders the generator owns entirely: nothing else may be committed in them.</summary>
    public static readonly string[] OwnedFolders =
    [
        Root + "/mbx", Root + "/role", Root + "/ui", Root + "/fight", Root + "/audio", Tilesets,
    ];

    public static string Prefix(string bundle) => bundle[..bundle.IndexOf('_')];

    public static string FilePath(string bundle, string fileName) => $"{Root}/{Prefix(bundle)}/{bundle}/{fileName}";
}
