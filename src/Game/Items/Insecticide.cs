using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A repel: no wild creature is met for a number of steps per piece.</summary>
public sealed class Insecticide : FieldItem
{
    /// <summary>Steps without encounters per piece.</summary>
    public enum TType
    {
        Normal = 100,
        Good = 200,
        Best = 300,
    }

    public TType tType = TType.Normal;

    protected override void Use(GameData data, int n)
    {
        int steps = (int)tType * n;
        data.AddNoEncountCount(steps);
        UIConfirmationBox.Show(Localization.Format("k5146", steps), null);
        Panel_Backpack.Instance?.Refresh(n);
    }
}
