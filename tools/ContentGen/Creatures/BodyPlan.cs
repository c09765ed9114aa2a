namespace Mobbit.ContentGen.Creatures;

/// <summary>The body shapes a family can have.</summary>
public enum BodyPlan
{
    Biped,
    Quadruped,
    Bird,
    Fish,
    Blob,
}
