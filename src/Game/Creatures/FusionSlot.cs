using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One creature slot of the fusion machine: the picture, the add marker, the element icon, the name and the level.</summary>
public sealed class FusionSlot
{
    public UITexture? Mobbt;
    public UIButton? AddElves;
    public UIButton? btnPicture;
    public UISprite? attriu;
    public UILabel? Lb;
    public UILabel? labLevel;

    /// <summary>The species picture now shown (empty when the slot is empty).</summary>
    public string picture = string.Empty;

    public void Empty(string nameKey)
    {
        picture = string.Empty;
        GrowthUI.Clear(Mobbt);
        CareUI.SetActive(Mobbt, false);
        CareSkin.SetSprite(attriu, null);
        Lb?.SetKey(nameKey);
        CareUI.SetText(labLevel, string.Empty);
        CareUI.SetActive(AddElves, true);
    }
}
