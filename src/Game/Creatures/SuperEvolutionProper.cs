using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One stat row of the super-evolution preview: the base stat before and after, with an arrow up or down.</summary>
public sealed class SuperEvolutionProper
{
    public UILabel? ProperName;
    public UILabel? orginNumLabel;
    public UILabel? afterNumLabel;
    public UISprite? toIcon;
}
