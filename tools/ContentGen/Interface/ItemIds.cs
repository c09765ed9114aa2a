/*
 * Holds a hand-written list of item ids, each paired with the shape that Icons.Item draws for it,
 * and builds the default icon name from an id. InterfaceKind.Items turns the list into a
 * dictionary, prefers the item table's name over the default one, and adds ids found just in the
 * table as Misc.
 */
namespace Mobbit.ContentGen.Interface;

/// <summary>
/// Every item id of the item registry with the kind of picture its icon gets; icons are named
/// "icon_item" + id unless the item table names them otherwise.
/// </summary>
public static class ItemIds
{
    public static string IconName(int id) => "icon_item" + id;

    /// <summary>
    /// An id may appear once only, because the ToDictionary call in InterfaceKind.Items throws on a
    /// repeated key; check the ranges as well as the single ids before adding one. The order of
    /// entries does not matter there, since Items sorts by id.
    /// </summary>
    public static IEnumerable<(int id, ItemShape shape)> All()
    {
        var list = new List<(int, ItemShape)>();
        void Add(ItemShape shape, params int[] ids) => list.AddRange(ids.Select(i => (i, shape)));
        // Both ends are included: 3147 to 3153 gives 3153 - 3147 + 1 = 7 ids.
        void Range(ItemShape shape, int from, int to) => Add(shape, Enumerable.Range(from, to - from + 1).ToArray());
        Add(ItemShape.Card, 3168, 3166, 3167, 3000, 3909, 3910);
        Range(ItemShape.Stone, 3147, 3153); Add(ItemShape.Stone, 3164, 3101);
        Range(ItemShape.Egg, 3154, 3160); Add(ItemShape.Egg, 3165, 3146);
        Range(ItemShape.Ball, 3001, 3004); Range(ItemShape.Ball, 3140, 3145);
        Range(ItemShape.Potion, 3005, 3017); Add(ItemShape.Potion, 3609, 3616, 3131);
        Add(ItemShape.Fruit, 3018, 3104, 3601, 3602); Range(ItemShape.Fruit, 3054, 3061); Range(ItemShape.Fruit, 3847, 3864);
        Range(ItemShape.Card, 3019, 3028);
        Range(ItemShape.Badge, 3029, 3032); Add(ItemShape.Badge, 3100, 3102, 3103, 3162, 3914);
        Add(ItemShape.Machine, 3033, 3034, 3035, 3036, 3114, 3115);
        Add(ItemShape.Boot, 3037);
        Add(ItemShape.Bicycle, 3038); Add(ItemShape.Pickaxe, 3046); Add(ItemShape.Saw, 3047); Add(ItemShape.DivingHelmet, 3048);
        Add(ItemShape.Glider, 3049); Add(ItemShape.Extinguisher, 3050); Add(ItemShape.Lantern, 3163); Add(ItemShape.Hourglass, 3062);
        Add(ItemShape.Glove, 3063); Add(ItemShape.MagicBox, 3073); Add(ItemShape.Springboard, 3099); Add(ItemShape.Key, 3911);
        Add(ItemShape.Whistle, 3081);
        Add(ItemShape.Rod, 3051, 3052, 3053);
        Add(ItemShape.Package, 3039, 3040, 3041, 3042, 3043, 3107, 3044, 3045, 3110, 3111, 3126, 4100, 3074, 3075, 3076, 3077, 5000);
        Range(ItemShape.Potion, 3603, 3608); Range(ItemShape.Potion, 3610, 3615);
        Range(ItemShape.Misc, 3064, 3072); Add(ItemShape.Misc, 3096, 3097, 3098, 3105, 3106, 3125, 3138, 3139, 3137, 3134, 3135, 3136);
        Range(ItemShape.Stone, 3082, 3095); Add(ItemShape.Stone, 3161); Range(ItemShape.Stone, 3501, 3556);
        Add(ItemShape.Material, 3108, 3109, 3112, 3113); Range(ItemShape.Material, 3116, 3124); Range(ItemShape.Material, 3127, 3130); Add(ItemShape.Material, 3132, 3133);
        Range(ItemShape.Book, 1001, 1215);
        // Takes 1191 back out of the range added just above, so it has to come after it. If the
        // item table lists 1191, Items still draws it, as Misc.
        list.RemoveAll(x => x.Item1 == 1191);
        Range(ItemShape.Book, 1254, 1277);
        return list;
    }
}
