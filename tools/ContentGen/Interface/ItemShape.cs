namespace Mobbit.ContentGen.Interface;

/// <summary>The picture an item icon is drawn as: by item kind, and for each key item its own object.</summary>
public enum ItemShape
{
    Ball, Potion, Fruit, Card, Book, Machine, Egg, Package, Stone, Material, Badge, Rod, Misc,
    Key, Boot, Bicycle, Pickaxe, Saw, DivingHelmet, Glider, Extinguisher, Lantern, Hourglass, Glove, MagicBox, Whistle, Springboard,
}
