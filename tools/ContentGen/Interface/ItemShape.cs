namespace Mobbit.ContentGen.Interface;

/// <summary>The picture an item icon is drawn as, by item kind.</summary>
public enum ItemShape
{
    Ball, Potion, Fruit, Card, Book, Machine, Key, Egg, Package, Stone, Material, Badge, Rod, Boot, Misc,
}
