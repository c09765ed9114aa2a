/*
 * Fills one creature cell from a record, or empties it. Both Show overloads reduce their record to
 * the same values and pass them to Fill, which also sets bUse and bDie. Hide swaps the two panels
 * back and stops taps.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>A creature cell of the creature page and of the target picker: portrait, level, elements, health bar and name.</summary>
public sealed class FightElvesNode : Behaviour
{
    public UISprite? panelBG;
    public UITexture? elvesIcon;
    public UILabel? elvesLevel;
    public UISprite? attIcon;
    public UISprite? attIcon2;
    public UISprite? elvesBlood;
    public UILabel? elvesName;
    public GameObject? showPanel;
    public GameObject? hidePanel;

    /// <summary>The creature shown has no health left; its cell cannot be chosen.</summary>
    public bool bDie { get; private set; }

    public bool bUse { get; private set; }

    public void Show(Texture? texture, UIMbxInBag data) =>
        Fill(texture, data.level, data.attribute, data.attribute2, data.hpRate, data.mbxName);

    /// <summary>
    /// Health becomes a share of the maximum: 30 of 120 gives 0.25, where integer division would
    /// give 0. A maximum of zero or less gives 0, so bDie becomes true.
    /// </summary>
    public void Show(Texture? texture, UIMbxNotInBag data) =>
        Fill(texture, data.level, data.attribute, data.attribute2, data.maxHp <= 0 ? 0f : data.hp / (float)data.maxHp, data.mbxName);

    public void Hide()
    {
        // bDie keeps its value from the last Fill, so it describes a creature only while bUse is
        // true.
        bUse = false;
        showPanel?.SetActive(false);
        hidePanel?.SetActive(true);
        SetTappable(false);
    }

    protected override void Awake() => showPanel?.SetActive(false);

    private void Fill(Texture? texture, int level, int attribute, int attribute2, float fill, string name)
    {
        bUse = true;
        showPanel?.SetActive(true);
        hidePanel?.SetActive(false);
        if (elvesIcon is not null)
        {
            elvesIcon.mainTexture = texture;
        }

        if (elvesLevel is not null)
        {
            elvesLevel.text = LevelText.Of(level);
        }

        SetElement(attIcon, attribute);
        SetElement(attIcon2, attribute2);
        if (elvesBlood is not null)
        {
            elvesBlood.fillAmount = fill;
            // The clamp affects the colour alone: a fill of 1.2 blends as 1.
            elvesBlood.color = Color.Lerp(BloodColor.lowColor, BloodColor.fullColor, Math.Clamp(fill, 0f, 1f));
        }

        if (elvesName is not null)
        {
            elvesName.text = name;
        }

        // The test is exact: 1 health of 500 gives 0.002 and counts as alive. The collider is
        // enabled either way, so bDie is what marks a dead creature's cell.
        bDie = fill == 0f;
        SetTappable(true);
    }

    private static void SetElement(UISprite? sprite, int element)
    {
        if (sprite is not null)
        {
            sprite.spriteName = AttIconName.Of(element);
        }
    }

    private void SetTappable(bool on)
    {
        if (gameObject.GetComponent<BoxCollider>() is { } hit)
        {
            hit.enabled = on;
        }
    }
}
