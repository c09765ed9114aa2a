using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One cell of the super-evolution list: the creature's icon and its evolution item's icon.</summary>
public sealed class SuperEvolutionItem : Behaviour
{
    public static readonly Color Missing = new(167f / 255f, 167f / 255f, 167f / 255f);

    public UIButton? button;
    public UISprite? mxIcon;
    public UISprite? itemIcon;
    public UIButton? itemButton;
    public GameObject? selected;
    public MobbitData? pd;
    public SuperEvolution? se;
}
