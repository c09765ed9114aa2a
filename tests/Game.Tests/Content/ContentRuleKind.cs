/*
 * Says what a rule's field must name, and so which lookup applies; ContentRule's factory methods
 * set it.
 */
namespace Mobbit.Game.Tests.Content;

public enum ContentRuleKind
{
    Id,
    LocKey,
    Texture,
    Sprite,
    Audio,
    Prefab,
}
