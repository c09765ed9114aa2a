namespace Mobbit.ContentGen.Actors;

/// <summary>The body an actor type is drawn with.</summary>
public enum ActorShape
{
    Person,
    Camel,
    Door,
    Moon,
    Sun,
}
