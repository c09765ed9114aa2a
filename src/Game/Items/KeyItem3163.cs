namespace Mobbit.Items;

/// <summary>A key item the map asks for by id.</summary>
public sealed class KeyItem3163 : Item
{
}
