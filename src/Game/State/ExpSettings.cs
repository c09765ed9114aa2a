using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The experience curve of one growth class: data[k] takes a creature from level k + 1 to k + 2.</summary>
public sealed class ExpSettings
{
    public ExpRare expRare = ExpRare.A;
    public List<int> data = new();

    /// <summary>The experience from one level to a higher one; 0 with a warning otherwise.</summary>
    public int GetExp(int fromLv, int toLv)
    {
        if (fromLv >= toLv)
        {
            Log.Warning("[Error] toLv must bigger than fromLv, fromLv = " + fromLv + ", toLv = " + toLv);
            return 0;
        }

        int sum = 0;
        for (int lv = fromLv; lv < toLv; lv++)
        {
            int k = lv - 1;
            if (k >= 0 && k < data.Count)
            {
                sum += data[k];
            }
        }

        return sum;
    }
}
